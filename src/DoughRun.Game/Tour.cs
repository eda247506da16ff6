namespace DoughRun.Game;

/// <summary>A screen of the tour: how to get there from the stop before, and how many frames it needs to settle.</summary>
public sealed record TourStop(string Name, Action Go, int Frames = 45);

/// <summary>The screens that the tour photographs, in order; each feature adds its own.</summary>
public static class Tour
{
    private static readonly PerRun<List<TourStop>> stops = new(() => []);

    public static IReadOnlyList<TourStop> Stops => stops.Value;

    public static void Add(string name, Action go, int frames = 45) => stops.Value.Add(new TourStop(name, go, frames));
}
