using DoughRun.Interface;
using DoughRun.Production;
using DoughRun.Tutorial;

namespace DoughRun.Scenes;

public static partial class TownChain
{
    /// <summary>World units above a shop's button point where its arrow bobs, over the button.</summary>
    private static readonly Vector3 OverButton = new(0, 13, 0);

    /// <summary>
    /// What the tutorial finds in the town: the camera with its glides, the shops' buttons with their arrows, the
    /// queues over the desk and the pallet, the bar over the oven, the phones, the locked streets and their arrow.
    /// </summary>
    private static void TutorialParts(Scene scene, SceneObject area, SceneObject canvas)
    {
        if (scene.Find("BlockCamera") is { } camera)
        {
            camera.Mark();
            camera.Add(new LocalPositionTween { Duration = 1.2f, AnimationCurve = Curve.EaseInOut() });
            camera.Add(new CameraSizeTween { Duration = 1.2f, AnimationCurve = Curve.EaseInOut() });
            camera.Parent?.Mark();
        }
        area.Child("Area1Buttons")?.Mark();
        foreach (var (point, button, arrow) in new[]
        {
            ("BakeryButtonPoint", "BakingButton", "BakingPanelArrow"),
            ("OrderDeskButtonPoint", "OrdersButton", "OrdersPanelArrow"),
            ("DepotButtonPoint", "VansButton", "VansPanelArrow"),
        })
        {
            var at = canvas.Child(point)!;
            at.Find(button)?.Mark();
            Nearer(Arrows.World(at, arrow, OverButton));
        }
        foreach (var locked in canvas.Children.Where(c => c.Name.StartsWith("LockedAreaButton", StringComparison.Ordinal))) locked.Mark();
        if (canvas.Find("RoseStreetArrow") is { } rose) Nearer(Arrows.Dress(rose, new Vector3(0, 13, 0)));

        var bakery = area.Child("Bakery")!;
        bakery.Find("BakingBoostButton")?.Mark();
        // Over the bakery's front, below its chef's button, and drawn over that button.
        Nearer(Arrows.World(bakery, "BakeryTapArrow", new Vector3(0, 6.5f, -2)));
        var bar = Kit.Bar("BakingProgressBar", 0, 30);
        var fill = bar.Find("Fill")!.Require<Image>();
        bar.Add(new BakingProgressFill { fill = fill });
        bar.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.15f, 1.3f, 1), Duration = 0.12f, Style = TweenStyle.PingPong });
        WorldPart(canvas.Child("BakeryButtonPoint")!, "BakingProgressBarCanvas", new Vector3(0, -1.5f, 0), new Vector2(150, 34), bar).Mark();
        bar.Mark();

        var desk = canvas.Child("OrderDeskButtonPoint")!;
        QueueLabel(desk, "OrdersQueue", "OrdersQueueLabel", new Vector3(-6, -4, 4), Sprites.Phone).Add(new OrdersQueueLabel());
        var pallet = bakery.Find("Pallet")!;
        QueueLabel(pallet, "DeliveryQueue", "BakingQueueLabel", new Vector3(0, 0.5f, 0) + ScreenStep.Of(40, 10), Sprites.Pizza).Add(new ToDeliverLabel());
    }

    /// <summary>World units an arrow stands nearer the camera than the point it marks, so it is drawn over the buttons there.</summary>
    private const float ArrowLift = 30;

    private static void Nearer(SceneObject arrow) => arrow.Transform.Position -= TownMesh.View * ArrowLift;

    /// <summary>A white tag with an icon and a count, standing in the town, with rays behind it; hidden.</summary>
    private static SceneObject QueueLabel(SceneObject parent, string name, string labelName, Vector3 at, string icon)
    {
        var tag = Kit.Element(name + "Bkg", 150, 70);
        tag.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 70));
        tag.Add(new Image { Color = Theme.Sheet, CornerRadius = 35, EdgeHeight = 6, EdgeColor = Theme.Inset, RaycastTarget = false });
        var rays = Kit.Icon(name + "Rays", TutorialSprites.Rays, 220);
        rays.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 220));
        rays.Add(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, 360), Duration = 8, Style = TweenStyle.Loop, PlayOnStart = true });
        rays.SetActive(false);
        var picture = Kit.Icon("Icon", icon, 52);
        picture.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(52, 52));
        var count = Kit.Text(labelName, "0", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, 80, 60, FontWeight.ExtraBold);
        count.Require<RectTransform>().At(new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(76, 60));
        count.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.35f, 1.35f, 1), Duration = 0.35f, Style = TweenStyle.PingPongLoop });
        tag.With(picture, count.Mark());
        var holder = Kit.Element(name + "Holder");
        holder.With(rays.Mark(), tag.Mark());
        WorldPart(parent, name + "Canvas", at, new Vector2(230, 230), holder);
        return count;
    }

    /// <summary>
    /// A part of the interface that stands in the town and faces the camera; like the van's bubble it grows no more
    /// than half again as the camera closes in, so that riding along with the van it does not hide the van.
    /// </summary>
    private static SceneObject WorldPart(SceneObject parent, string name, Vector3 at, Vector2 size, SceneObject part)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = size, ReferenceCameraSize = 60, MaxZoom = 1.5f, MinZoom = WorldButton.MinZoom });
        part.SetParent(o);
        return o;
    }
}
