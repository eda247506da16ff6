/*
 * Turns map items into geometry, tree spots and moving pieces gathered in a TownPart, which the
 * caller finishes once its items are in. Add picks the builder by the item's kind and hands it a
 * seed taken from the item's place and line, from which colours, styles and scattering follow.
 * Rows of houses go through House one lot at a time.
 */
namespace DoughRun.Scenes;

/// <summary>Lays the map's items into the part they belong to: lots and houses, trees, parks, water, fields and landmarks.</summary>
internal static class TownItems
{
    public static void Add(TownPart part, TownItem item)
    {
        var theme = part.Theme;
        var seed = Seed(item.At, item.Line);
        // The item's two points span the area of parks, water, fields and the like; kinds that
        // stand at a single point ignore it.
        var area = GroundRect.Of(item.At.X, item.At.Y, item.To.X, item.To.Y);
        // A kind without a case adds nothing, which is how shops among the shared items pass
        // through here while BuildShops makes them.
        switch (item.Kind)
        {
            case "house": House(part, item.At, item.Facing, item.Style, item.Wall, item.Roof, 12, seed); break;
            case "houses": Row(part, item, seed); break;
            case "tree": part.Trees.Add(new TreeSpot(new Vector3(item.At.X, 0, item.At.Y), item.Style, item.Size, seed)); break;
            case "trees": Scatter(part, area, item.Count, item.Style, seed); break;
            case "lamp":
                part.Mesh.Append(Models.Lamp(), Matrix4x4.CreateTranslation(item.At.X, 0, item.At.Y));
                part.Shadow.Box(new Vector3(item.At.X, 0, item.At.Y), new Vector3(0.25f, 4.2f, 0.25f), Color32.Black);
                break;
            case "landmark":
                var at = TownMesh.At(item.At, item.Facing);
                part.Mesh.Placed(at, b => Landmarks.Add(b, item.Style, theme.Water));
                part.Shadow.Placed(at, b => Landmarks.Proxy(b, item.Style));
                // The style and placement are also kept in Moving, besides the still mesh; a boat
                // has only such an entry and no mesh here.
                part.Moving.Add((item.Style, at));
                break;
            case "park": Outdoors.Park(part, area, seed); break;
            case "plaza": Outdoors.Plaza(part.Mesh, area, theme); break;
            case "water": Outdoors.Water(part.Mesh, area, theme); break;
            case "lake": Lake.Add(part, area, seed); break;
            case "hedge": Greenery.HedgeBlock(part.Mesh, area.MinX, area.MinZ, area.MaxX, area.MaxZ); break;
            case "field": Outdoors.Field(part.Mesh, area, item.Style, seed); break;
            case "farm": part.Mesh.Placed(TownMesh.At(item.At, item.Facing), b => Outdoors.Farm(b, part.Shadow, seed)); break;
            case "boat": part.Moving.Add(("boat", TownMesh.At(item.At, item.Facing))); break;
        }
    }

    /// <summary>
    /// The seed must not be negative, because its remainders index the theme's colours. A wall or
    /// roof given by the map overrides the seeded choice.
    /// </summary>
    public static void House(TownPart part, Vector2 at, Facing facing, string style, Color32? wall, Color32? roof, float width, int seed)
    {
        var theme = part.Theme;
        var walls = wall ?? theme.Walls[seed % theme.Walls.Length];
        // Dividing by 7 first keeps roof and wall from changing in step: with four of each, seed
        // 30 gives wall 2 and roof 0, and seed 31 gives wall 3 and roof 0.
        var roofs = roof ?? theme.Roofs[seed / 7 % theme.Roofs.Length];
        var place = TownMesh.At(at, facing);
        List<TreeSpot> trees = [];
        // Mesh and shadow are placed by the same matrix, so the lot is built in its own space; its
        // trees come back in that space and are moved to the world below.
        part.Mesh.Placed(place, b => part.Shadow.Placed(place, s => Lots.House(b, s, trees, theme, style, walls, roofs, width, seed)));
        foreach (var t in trees) part.Trees.Add(t with { At = Vector3.Transform(t.At, place) });
    }

    private static void Row(TownPart part, TownItem item, int seed)
    {
        // A count of zero still gives one house, which stands at the item's first point on a lot
        // 12 wide.
        var count = Math.Max(1, item.Count);
        var length = Vector2.Distance(item.At, item.To);
        var spacing = count > 1 ? length / (count - 1) : 12;
        // Five houses along 48 units stand 12 apart on lots 12 wide; along 60 units they stand 15
        // apart, but the lots stop at 14.
        var width = Math.Clamp(spacing, 9.5f, 14f);
        var styles = part.Theme.Styles.Length > 0 ? part.Theme.Styles : TownMapReader.HouseStyles;
        for (var i = 0; i < count; i++)
        {
            var p = count > 1 ? Vector2.Lerp(item.At, item.To, i / (float)(count - 1)) : item.At;
            // Each house gets its own seed, so neighbours differ: from 100 they run 100, 8019,
            // 15938.
            var s = seed + i * 7919;
            var style = item.Style != "" ? item.Style : styles[(s / 3) % styles.Length];
            House(part, p, item.Facing, style, null, null, width, Math.Abs(s));
        }
    }

    /// <summary>Trees strewn over an area, merged into the part's mesh; dense enough for a wood when many.</summary>
    private static void Scatter(TownPart part, GroundRect area, int count, string kind, int seed)
    {
        // The order of the draws below decides the whole wood, so adding or moving one changes the
        // trees after it. The pine draw is made only for "round", where about one tree in three
        // turns into a pine.
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(area.MinX + (float)random.NextDouble() * area.Width, 0, area.MinZ + (float)random.NextDouble() * area.Depth);
            var size = 0.8f + (float)random.NextDouble() * 0.6f;
            var k = kind == "round" && random.Next(3) == 0 ? "pine" : kind;
            var leaves = part.Theme.Leaves[random.Next(part.Theme.Leaves.Length)];
            part.Mesh.Placed(Matrix4x4.CreateTranslation(at), b => Greenery.Tree(b, k, size, leaves));
            part.Shadow.Placed(Matrix4x4.CreateTranslation(at), b => Greenery.TreeProxy(b, k, size));
        }
    }

    /// <summary>A steady number from a place, so the same map always gives the same town.</summary>
    public static int Seed(Vector2 at, int salt)
    {
        // Places are rounded to tenths of a unit before mixing. The salt is the item's line, so
        // moving an item to another line changes its look.
        var h = unchecked((uint)MathF.Round(at.X * 10) * 73856093u ^ (uint)MathF.Round(at.Y * 10) * 19349663u ^ (uint)salt * 83492791u);
        // The remainder is taken while unsigned, so the result lies from 0 to 99,999. For (1, 0)
        // and salt 0, 10 * 73856093 = 738560930 gives 60930.
        return (int)(h % 100_000);
    }
}
