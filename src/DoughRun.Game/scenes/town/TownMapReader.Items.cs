/*
 * Turns one line into a TownItem, for the keywords that Read does not handle itself. Item starts
 * from a record of defaults and replaces the fields its kind has. Each call on the line takes the
 * next value, so the order of the calls is the order of the values in the map file. Read then adds
 * the result to the current street, or to the shared list when no street is open.
 */
namespace DoughRun.Scenes;

public static partial class TownMapReader
{
    private static TownItem Item(MapLine line)
    {
        var kind = line.Keyword.ToLowerInvariant();
        // Fields a kind does not read stay at these values. Check takes a zero To as "no second
        // point", so that default cannot change alone.
        var item = new TownItem(kind, Vector2.Zero, Vector2.Zero, Facing.South, "", 1, 1, null, null, line.Number);
        switch (kind)
        {
            case "house":
                item = item with { At = line.Point("the lot"), Facing = line.Facing(), Style = line.OneOf("a style", [.. HouseStyles, .. WoodStyles]) };
                // Colours come as a pair: once anything follows the style, both wall and roof are
                // read.
                if (line.HasMore) item = item with { Wall = line.Color("the wall"), Roof = line.Color("the roof") };
                break;
            case "houses":
                item = item with { At = line.Point("the first lot"), To = line.Point("the last lot"), Facing = line.Facing(), Count = line.Count("the number of houses") };
                if (line.HasMore) item = item with { Style = line.OneOf("a style", [.. HouseStyles, .. WoodStyles]) };
                // One coordinate must be the same at both ends: (0, 0) to (20, 0) passes, (0, 0)
                // to (20, 5) fails.
                if (item.At.X != item.To.X && item.At.Y != item.To.Y) throw line.Fail("a row of houses runs along x or along z");
                break;
            case "tree":
                item = item with { At = line.Point("the tree"), Style = line.HasMore ? line.OneOf("a kind", TreeKinds) : "round" };
                if (line.HasMore) item = item with { Size = line.Number32("the size") };
                break;
            case "trees":
                item = item with { At = line.Point("a corner"), To = line.Point("the other corner"), Count = line.Count("the number of trees") };
                item = item with { Style = line.HasMore ? line.OneOf("a kind", TreeKinds) : "round" };
                break;
            case "lamp":
                item = item with { At = line.Point("the lamp") };
                break;
            case "boat" or "farm":
                item = item with { At = line.Point("the " + kind), Facing = line.Facing() };
                break;
            case "landmark":
                item = item with { Style = line.OneOf("a landmark", Landmarks), At = line.Point("the landmark") };
                if (line.HasMore) item = item with { Facing = line.Facing() };
                break;
            case "park" or "plaza" or "water" or "hedge" or "lake":
                item = item with { At = line.Point("a corner"), To = line.Point("the other corner") };
                break;
            case "field":
                item = item with { At = line.Point("a corner"), To = line.Point("the other corner"), Style = line.OneOf("a crop", Crops) };
                break;
            case "bakery" or "orderdesk" or "depot":
                item = item with { At = line.Point("the " + kind), Facing = line.Facing() };
                break;
            default:
                // Read passes on whatever keyword it does not know, so a misspelt header or street
                // keyword also ends in this error.
                throw line.Fail($"'{line.Keyword}' is no keyword of a map");
        }
        // Read returns straight after adding an item, without calling End itself, so the line has
        // to be ended here.
        line.End();
        return item;
    }
}
