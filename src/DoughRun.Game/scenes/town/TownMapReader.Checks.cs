/*
 * Tests a finished map as a whole, for faults that a single line cannot show. Parse calls Check
 * once Finish has given a map, and anything added to the error list makes Parse return none. Check
 * looks at items, shops and street names, then hands each street to CheckStreet, which walks its
 * routes and asks OnRoad and SegmentOnRoad whether a van has room there. Checking goes on after a
 * fault, so one load reports them together.
 */
namespace DoughRun.Scenes;

public static partial class TownMapReader
{
    /// <summary>Half a lane: vans keep this far to the right of a road's centre line.</summary>
    public const float Lane = 2.5f;

    /// <summary>The rules a map must keep beyond its lines' own: what the builder and the streets rely on.</summary>
    private static void Check(TownMap map, List<string> errors)
    {
        var all = map.Items.Concat(map.Streets.SelectMany(s => s.Items)).ToList();
        // An item without a second point keeps To at zero, so zero is let through; && binds
        // tighter than ||, so At is tested for every item.
        foreach (var item in all)
            if (!map.Ground.Contains(item.At.X, item.At.Y) || !map.Ground.Contains(item.To.X, item.To.Y) && item.To != Vector2.Zero)
                errors.Add($"line {item.Line}: the {item.Kind} lies outside the ground");
        foreach (var shop in Shops)
        {
            var count = all.Count(i => i.Kind == shop);
            if (count != 1) errors.Add($"the map has {count} '{shop}' lines; it needs exactly one");
        }
        if (map.Streets.Count == 0) errors.Add("the map has no street");
        if (!map.Streets.Any(s => s.IsStart)) errors.Add("no street is a starting street");
        // Names are compared without case, so "Elm" and "ELM" clash, and the error gives the line
        // of the last street in the group.
        foreach (var group in map.Streets.GroupBy(s => s.Name, StringComparer.OrdinalIgnoreCase).Where(g => g.Count() > 1))
            errors.Add($"line {group.Last().Line}: the street name '{group.Key}' is taken");
        foreach (var street in map.Streets) CheckStreet(map, street, errors);
    }

    private static void CheckStreet(TownMap map, TownStreetData street, List<string> errors)
    {
        var at = $"line {street.Line}: street '{street.Name}'";
        if (street.IsStart && !street.Name.Contains("Delivery Center", StringComparison.Ordinal))
            errors.Add($"{at} starts unlocked, so its name must contain \"Delivery Center\"");
        if (!street.IsStart && street.Button is null) errors.Add($"{at} is bought, so it needs a 'button'");
        if (street.Routes.Count == 0) errors.Add($"{at} has no route");
        if (street.Parking.Sum(p => p.Count) == 0) errors.Add($"{at} has no parking place");
        for (var r = 0; r < street.Routes.Count; r++)
        {
            var route = street.Routes[r];
            for (var i = 0; i < route.Count; i++)
            {
                // OnRoad wants 2.5 units of asphalt on both sides: on a road 10 wide a point may
                // lie 2.5 off the centre line, while a road 4 wide can hold no route point.
                if (!OnRoad(map, route[i])) errors.Add($"{at}: point {i} of route {r} ({route[i].X}, {route[i].Y}) is off the roads");
                if (i == 0) continue;
                var (a, b) = (route[i - 1], route[i]);
                // The order of these tests matters: equal points must be caught before
                // SegmentOnRoad, which would get zero steps for them and divide by zero.
                if (a.X != b.X && a.Y != b.Y) errors.Add($"{at}: route {r} turns off the axes between points {i - 1} and {i}");
                else if (a == b) errors.Add($"{at}: route {r} repeats point {i}");
                else if (!SegmentOnRoad(map, a, b)) errors.Add($"{at}: route {r} leaves the roads between points {i - 1} and {i}");
            }
        }
    }

    /// <summary>Whether a centre point leaves room on either side for a lane of traffic.</summary>
    public static bool OnRoad(TownMap map, Vector2 p) => map.Roads.Any(r => r.Holds(p, Lane));

    private static bool SegmentOnRoad(TownMap map, Vector2 a, Vector2 b)
    {
        // Samples lie at most 2 units apart with both ends included: a stretch of 5 gives 3 steps
        // and 4 samples.
        var steps = (int)MathF.Ceiling(Vector2.Distance(a, b) / 2);
        for (var s = 0; s <= steps; s++)
            if (!OnRoad(map, Vector2.Lerp(a, b, s / (float)steps))) return false;
        return true;
    }
}
