using DoughRun.Game;

namespace DoughRun.Scenes;

/// <summary>The tour's walk round an event town loaded by itself: locked, then bought, its sights close up, and the corners of its limits.</summary>
public static class EventTownTour
{
    /// <param name="map">The town's map; it is built with its chain but without the event, whose wallets the main scene holds.</param>
    public static void Add(string prefix, string map, TownChain.Identity identity, params (string Name, Vector2 At, float Size)[] sights)
    {
        var scene = prefix + "-tour";
        Tour.Add($"{prefix}-load", () =>
        {
            foreach (var loaded in Run.Current.Scenes.Loaded.ToArray()) Run.Current.Scenes.UnloadAsync(loaded.Name);
            Run.Current.Scenes.Register(scene, s =>
            {
                if (TownBuilder.Build(s, TownMapReader.Load(map)) is { } town) TownChain.Attach(s, town, identity);
            });
            Run.Current.Scenes.LoadAsync(scene);
        }, 60);
        Tour.Add($"{prefix}-locked", () => { }, 20);
        Tour.Add($"{prefix}-bought", () =>
        {
            foreach (var street in Run.Current.Scenes.AllComponents<TownStreet>()) street.Look.Unlocked = true;
            SheyenneScene.Look(TownScene.LookingAt(new Vector2(30, -20)), 70);
        }, 30);
        foreach (var (name, at, size) in sights) Tour.Add($"{prefix}-{name}", () => SheyenneScene.Look(TownScene.LookingAt(at), size), 30);
        foreach (var (x, z) in new[] { (0, 1), (1, 0), (0, 0), (1, 1) }) Tour.Add($"{prefix}-limit-{x}{z}", () => SheyenneScene.AtLimit(x, z), 30);
    }
}
