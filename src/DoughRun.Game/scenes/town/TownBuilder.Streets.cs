/*
 * Builds a map's streets and its three shops, leaving markers that TownChain later looks up by
 * name or through TownStreet. Build calls BuildShops first, then Street once per street, passing
 * the same phones and canvas objects each time. Positions are written as world coordinates into
 * local ones, which holds because the parents stay unmoved and unturned at the origin.
 */
namespace DoughRun.Scenes;

public static partial class TownBuilder
{
    private static TownStreet Street(SceneObject streets, SceneObject phones, SceneObject canvas, TownMap map, TownStreetData data,
        Material lit, Material shadow)
    {
        var o = new SceneObject(data.Name, streets);
        var part = new TownPart(data.Name, map.Theme, lit, shadow);
        // Shops listed under a street are left out of its merged mesh, since BuildShops collects
        // them from the streets as well and gives each its own object.
        foreach (var item in data.Items)
            if (!TownMapReader.Shops.Contains(item.Kind)) TownItems.Add(part, item);
        var look = part.Finish(o, greyable: !data.IsStart);
        look.Unlocked = data.IsStart;
        // TownChain.Attach finds the street's row in the street asset by StreetName, so renaming a
        // street in the map alone breaks that match and logs an error.
        var street = o.Add(new TownStreet { StreetName = data.Name, Key = data.Key, IsStart = data.IsStart, Look = look, Rewards = data.Rewards });
        var routes = new SceneObject("Routes", o);
        for (var r = 0; r < data.Routes.Count; r++)
        {
            var centre = data.Routes[r].Select(p => new Vector3(p.X, 0, p.Y)).ToArray();
            var route = new SceneObject($"Route{r}", routes);
            for (var i = 0; i < centre.Length; i++) new SceneObject($"Node{i}", route).Transform.LocalPosition = centre[i];
            // The two lanes are the centre line shifted by the same distance with opposite signs,
            // so both keep the order of the centre's nodes.
            street.Routes.Add(new TownRoute(centre, TownRoute.Lane(centre, TownMapReader.Lane), TownRoute.Lane(centre, -TownMapReader.Lane)));
        }
        street.Parking.AddRange(data.Parking);
        foreach (var p in data.Phones)
        {
            // The number comes from the shared parent, so it runs on across streets: if the first
            // street has three phones, the next street's first is PhonePoint3.
            var point = new SceneObject($"PhonePoint{phones.Children.Count}", phones);
            point.Transform.LocalPosition = p;
            street.PhonePoints.Add(point);
        }
        // Without a button in the data ButtonPoint stays null, and TownChain then makes no unlock
        // button for the street.
        if (data.Button is { } button)
        {
            var anchor = new SceneObject("LockedAreaButton_" + data.Key, canvas);
            anchor.Transform.LocalPosition = new Vector3(button.X, 6, button.Y);
            if (data.Name == "Rose Street") new SceneObject("RoseStreetArrow", anchor).SetActive(false);
            street.ButtonPoint = anchor;
        }
        return street;
    }

    /// <summary>The bakery, the order desk and the depot with its apron and painted bays, and the points of their buttons.</summary>
    private static void BuildShops(SceneObject area, SceneObject canvas, TownMap map, Material lit, Material shadow)
    {
        // The map's shared items come before the streets' own, so First prefers a shared shop; it
        // throws if a kind is missing altogether.
        var items = map.Items.Concat(map.Streets.SelectMany(s => s.Items)).ToList();
        var bakery = Shop(area, "Bakery", items.First(i => i.Kind == "bakery"), Shops.Bakery(TownMesh.Yaw(items.First(i => i.Kind == "bakery").Facing)), lit, shadow);
        TownMotion.Smoke(bakery, Shops.ChimneyTop);
        Point(canvas, "BakeryButtonPoint", bakery, 12, BakeryButton);
        Point(canvas, "OrderDeskButtonPoint", Shop(area, "OrderDesk", items.First(i => i.Kind == "orderdesk"), Shops.OrderDesk(TownMesh.Yaw(items.First(i => i.Kind == "orderdesk").Facing)), lit, shadow), 13.5f, DeskButton);
        var hq = new SceneObject("HQ", area);
        new SceneObject("Vans", hq);
        var depot = Shop(hq, "Depot", items.First(i => i.Kind == "depot"), Shops.Depot(TownMesh.Yaw(items.First(i => i.Kind == "depot").Facing)), lit, shadow);
        Point(canvas, "DepotButtonPoint", depot, 12, DepotButton);
        Apron(hq, map, lit);
    }

    private static SceneObject Shop(SceneObject parent, string name, TownItem item, Mesh mesh, Material lit, Material shadow)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = new Vector3(item.At.X, 0, item.At.Y);
        o.Transform.LocalEuler = new Vector3(0, TownMesh.Yaw(item.Facing), 0);
        // Cull needs the view direction in the mesh's own space, so the shop's turn is undone on
        // it. One fixed direction is enough because the camera never turns.
        var view = Vector3.Transform(TownMesh.View, Quaternion.Inverse(o.Transform.LocalRotation));
        o.Add(new MeshFilter { Mesh = TownMesh.Cull(mesh, view) });
        o.Add(new MeshRenderer { Material = lit });
        // The shadow is made from the whole mesh, not the culled one, as the sun looks from
        // another direction than the camera.
        TownPart.AttachShadow(o, mesh, shadow);
        return o;
    }

    /// <summary>
    /// Canvas units each shop's button is drawn down from over its roof: the chef's on the bakery's front, below its
    /// sign; the phone's on the office's walls, left of the chef's; the van's on the garage, clear above the bakery.
    /// </summary>
    private static readonly Vector2 BakeryButton = new(-5, -225), DeskButton = new(-30, -205), DepotButton = new(0, -169);

    /// <summary>
    /// Reads the shop's world position, so the shop must already be placed. The depot's point
    /// starts 12 units above its origin and is then shifted by -169 canvas units.
    /// </summary>
    private static void Point(SceneObject canvas, string name, SceneObject over, float height, Vector2 shift) =>
        new SceneObject(name, canvas).Transform.LocalPosition = over.Transform.Position + new Vector3(0, height, 0) + ScreenStep.Of(shift.X, shift.Y);
}
