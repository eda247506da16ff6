using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Scenes;

/// <summary>
/// Puts the production chain on a built town: the neighbourhood object under a root named after its scene, the
/// production loop on the bakery, the depot on the HQ with a street for each of the town's streets, the phone
/// orders on the phone points, and the world buttons at their markers.
/// </summary>
public static partial class TownChain
{
    /// <summary>The neighbourhood as the city's list names it: model key, folder of its tables and its scene.</summary>
    public sealed record Identity(string Id, string BlockName, string SceneName);

    public static CityBlock Attach(Scene scene, Town town, Identity identity)
    {
        var area = town.Owner;
        var canvas = Root(scene, "Canvas_Neighbourhood");
        var assets = StreetsVansInfo.Read(identity.BlockName).streets;
        var shadow = Root(scene, "PlaneShadowsMaster").Require<PlaneShadowsMaster>().shadowMaterial;
        var lit = new Material("Van", ShaderKind.Lit);

        var loop = Bakery(area.Child("Bakery")!, lit);
        var phones = area.Child("Area1Buttons")!;
        var spawner = phones.Add(new HousesOrderSpawner());
        var hq = area.Child("HQ")!;
        var depot = new HQ { vanPrefab = () => TownVan.Make(lit, shadow), tripsFromParking = true };
        var streets = new List<StreetArea>();
        foreach (var street in town.Streets)
        {
            var asset = assets.FirstOrDefault(a => a.streetName == street.StreetName);
            if (asset.streetName is null) Log.Error($"The street \"{street.StreetName}\" is missing from the street asset of {identity.BlockName}.");
            var made = Street(street, asset);
            spawner.spawnPoints.AddRange(made.ordersSpawnPoints);
            streets.Add(made);
        }
        depot.streets = [.. streets];
        hq.Add(depot);

        var block = scene.Add(identity.SceneName).Add(new CityBlock
        {
            BlockName = identity.BlockName,
            Id = identity.Id,
            Localisation = identity.Id,
            hq = depot,
            orders = loop,
            houseOrdersSpawner = spawner,
            unlocked = true,
        });
        Buttons(canvas);
        BakeryTap(area.Child("Bakery")!, block);
        TutorialParts(scene, area, canvas);
        if (Run.Current.Input.DeveloperKeys && scene.Find("BlockCamera") is { } camera && camera.Get<CameraMovement>() is { } movement)
            DevTools.Promo(camera, movement, area.Child("Bakery")!.Transform.Position, area.Child("OrderDesk")?.Transform.Position ?? Vector3.Zero);
        return block;
    }

    private static SceneObject Root(Scene scene, string name) =>
        scene.Roots.FirstOrDefault(r => r.Name == name) ?? throw new InvalidOperationException($"The town has no {name}.");

    /// <summary>World units between a shop's button point and its button, which floats clear above the shop's sign.</summary>
    private static readonly Vector3 OverSign = new(0, 4.5f, 0);

    /// <summary>
    /// The buttons over the bakery, the desk and the depot, each opening its panel, and under the depot's the vans
    /// on the road.
    /// </summary>
    private static void Buttons(SceneObject canvas)
    {
        Opener<BakingButton>(canvas, "BakeryButtonPoint", "BakingButton", Theme.Bakery, Sprites.Chef);
        Opener<OrdersButton>(canvas, "OrderDeskButtonPoint", "OrdersButton", Theme.Orders, Sprites.Phone);
        Opener<VansButton>(canvas, "DepotButtonPoint", "VansButton", Theme.Vans, Sprites.Van);
        VansInUse(canvas.Child("DepotButtonPoint")!);
    }

    /// <summary>A dark ribbon under the depot's button with the vans on the road out of all, which the display keeps up.</summary>
    private static void VansInUse(SceneObject point)
    {
        if (Run.Current.Scenes.AllComponents<BlockUI>(includeInactive: true).FirstOrDefault() is not { } display) return;
        const float width = 360;
        var o = new SceneObject("VansInUseCanvas", point);
        o.Transform.LocalPosition = OverSign + ScreenStep.Of(0, -104);
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(width, 64), ReferenceCameraSize = 60, MinZoom = WorldButton.MinZoom });
        var ribbon = Kit.Element("VansInUse");
        ribbon.Add(new Image { Color = Theme.Bar.WithAlpha(0.9f), CornerRadius = 32, RaycastTarget = false });
        var text = Kit.Text("Text", "", Theme.TextSmall, Theme.Gain, HorizontalAlign.Center, -1, 56, FontWeight.ExtraBold);
        text.Require<RectTransform>().Stretch(18, 4, 18, 4);
        ribbon.With(text).SetParent(o);
        display.vansInUseLabel = text.Require<Label>();
        // Until the lesson brings the depot's button in, its ribbon stays away too.
        if (point.Find("VansButton") is { } button) o.Add(new ShownWith { Part = ribbon, Target = button });
    }

    private static void Opener<T>(SceneObject canvas, string point, string name, Color32 color, string icon) where T : PanelButton, new() =>
        PanelButton.Bind<T>(WorldButton.Add(canvas.Child(point)!, name, OverSign, color, icon, () => { }));
}
