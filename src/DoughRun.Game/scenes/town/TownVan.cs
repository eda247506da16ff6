using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Scenes;

/// <summary>
/// The depot's van template: a white van with the depot's green stripe, carrying its load as boxes on the roof,
/// its tap button above it, dust behind it while boosted, and the cash that rises where it delivers.
/// </summary>
public static class TownVan
{
    /// <summary>Height of a pizza box, and so the step of a stack of them.</summary>
    public const float BoxHeight = 0.45f;

    /// <summary>Where the first box sits on the roof, in the model's space.</summary>
    private static readonly Vector3 Roof = new(0, 2.95f, -0.8f);

    /// <summary>
    /// The turn of a van's root: the van camera stands at a fixed offset in the root's space, and the model turns on
    /// its own as it drives, so a parking place's turn is given relative to this.
    /// </summary>
    public static readonly Vector3 RootTurn = new(0, 180, 0);

    public static SceneObject Make(Material lit, Material? shadow)
    {
        var root = new SceneObject("Van");
        root.Transform.LocalEuler = RootTurn;
        var model = new SceneObject("Model", root);
        var plain = TownMotion.Part(model, "DefaultModel", lit, TownMotion.Shape("Van", b => b.Append(Models.Van(Color32.White, Shops.DepotGreen, 0), Matrix4x4.Identity)));
        var special = SpecialVans.Tags.Select(tag => SpecialModel(model, tag, lit)).ToArray();
        if (shadow is not null)
            TownPart.AttachShadow(model, TownMotion.Shape("VanShadow", b => b.Box(new Vector3(0, 0.2f, 0), new Vector3(2.7f, 2.6f, 6.8f), Color32.Black)), shadow);
        var load = new SceneObject("Load", model);
        var van = root.Add(new Van
        {
            model3D = model,
            loadParent = load,
            pizzaBoxesParent = load,
            pizzaBoxesStartPos = Roof,
            distanceBetweenPizzaBoxes = BoxHeight,
            pizzaBoxTarget = () => Box(lit),
            moneySprinklePrefab = () => CashPop.Make(Theme.GainYellow),
            laneOffset = TownMapReader.Lane,
            dustParticles = Dust(model),
            defaultVanModel = plain,
            specialModels = special,
        });
        // The van's tap target is the bubble of its load, which reads as the pizzas on board out of what it carries;
        // it grows no more than half again as the garage's camera closes in on the van. The driver's badge stands
        // on the bubble's left, its round face level with it.
        var bubble = new Vector3(0, 5.2f, 0);
        van.loadLabel = WorldBubble.Add(root, "VanButton", bubble, Sprites.Pizza, 180, van.VanPressed, 1.5f);
        BodyTap(root, van);
        van.driverStats = Progression.VanDriverStats.Build(root, bubble, new Vector2(-172, 31));
        TutorialParts(van, root, load);
        return root;
    }

    /// <summary>
    /// A player clicks the van itself as often as its bubble: a clear face over the body, about the van's length
    /// whichever way it turns, takes the same tap.
    /// </summary>
    private static void BodyTap(SceneObject root, Van van)
    {
        var o = new SceneObject("VanTapCanvas", root);
        o.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        var size = new Vector2(120, 96);
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = size, ReferenceCameraSize = 60 });
        var face = Kit.Element("VanTap");
        face.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        face.Add(new Image { Color = Theme.White.WithAlpha(0), CornerRadius = 30 });
        face.Add(new Button()).Clicked += van.VanPressed;
        face.SetParent(o);
    }

    /// <summary>
    /// The tutorial's ring round the van, which carries the first trip's pizza, then its arrow (the van's second
    /// marker), and the rays behind its load with the load's pulse.
    /// </summary>
    private static void TutorialParts(Van van, SceneObject root, SceneObject load)
    {
        var ring = new SceneObject("TutorialHighlight", root);
        ring.Transform.LocalPosition = new Vector3(0, 3, 0);
        ring.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(160, 160), ReferenceCameraSize = 60 });
        var glow = Kit.Icon("Ring", Tutorial.TutorialSprites.Ring, 160);
        glow.Add(new ScaleTween { From = new Vector3(0.9f, 0.9f, 1), To = new Vector3(1.1f, 1.1f, 1), Duration = 0.5f, Style = TweenStyle.PingPongLoop, PlayOnStart = true });
        glow.SetParent(ring);
        ring.SetActive(false);
        van.tutorialHighlight = Tutorial.Marks.Mark(ring);
        Tutorial.Arrows.World(root, "VanArrow", new Vector3(0, 16, 0));
        var rays = new SceneObject("TutorialLoadRays", root);
        rays.Transform.LocalPosition = new Vector3(0, 3.4f, 0.8f);
        rays.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(200, 200), ReferenceCameraSize = 60 });
        var shine = Kit.Icon("Rays", Tutorial.TutorialSprites.Rays, 200);
        shine.Add(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, 360), Duration = 8, Style = TweenStyle.Loop, PlayOnStart = true });
        shine.SetParent(rays);
        rays.SetActive(false);
        van.tutorialLoadRays = rays;
        van.tutorialLoadNrTween = load.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.25f, 1.25f, 1.25f), Duration = 0.35f, Style = TweenStyle.PingPongLoop });
    }

    /// <summary>A van model for the drivers of a special tag, hidden until such a driver takes the van.</summary>
    private static Van.VanSpecialModels SpecialModel(SceneObject model, string tag, Material lit)
    {
        var o = TownMotion.Part(model, "Model_" + tag, lit, TownMotion.Shape("Van_" + tag, b => b.Append(SpecialVans.For(tag), Matrix4x4.Identity)));
        o.SetActive(false);
        return new Van.VanSpecialModels(tag, o);
    }

    /// <summary>A pizza box: cardboard with the bakery's red band.</summary>
    public static SceneObject Box(Material lit)
    {
        var mesh = TownMotion.Shape("PizzaBox", b =>
        {
            b.Box(Vector3.Zero, new Vector3(1.6f, BoxHeight - 0.05f, 1.6f), Palette.Box);
            b.Box(new Vector3(0, BoxHeight - 0.05f, 0), new Vector3(1.62f, 0.04f, 0.4f), Shops.BakeryRed);
        });
        var box = new SceneObject("PizzaBox");
        box.Add(new MeshFilter { Mesh = mesh });
        box.Add(new MeshRenderer { Material = lit });
        return box;
    }

    private static ParticleSystem Dust(SceneObject model)
    {
        var dust = new SceneObject("Dust", model);
        dust.Transform.LocalPosition = new Vector3(0, 0.4f, -3.6f);
        return dust.Add(new ParticleSystem
        {
            Shape = TownMotion.Shape("Puff", b => b.Ball(Vector3.Zero, 0.5f, Color32.White, 1)),
            Rate = 14,
            Lifetime = 0.7f,
            Speed = 1.5f,
            Spread = 40,
            StartSize = 0.6f,
            EndSize = 1.8f,
            StartColor = Color32.Hex("#EDE6D6"),
            EndColor = Color32.Hex("#EDE6D6").WithAlpha(0),
            Emitting = false,
            MaxParticles = 16,
        });
    }
}
