/*
 * Registers the Easter town's scene and adds its stops to the tour. When the scene is built, the
 * callback loads the map, builds the town, attaches it under Identity and adds the event to its
 * block. The tour uses the same map and identity.
 */
using DoughRun.LiveOps;
using DoughRun.Production;

namespace DoughRun.Scenes;

/// <summary>The Easter event's neighbourhood: a spring meadow with eggs and blossom, built from its map.</summary>
public static class EasterScene
{
    public const string Name = "Easter";
    public const string MapPath = "maps/easter";

    public static readonly TownChain.Identity Identity = new("easterNeighbourhood", "Easter", Name);

    public static void Register(SceneManager scenes) => scenes.Register(Name, scene =>
    {
        // With no town built, the scene gets neither block nor event.
        if (TownBuilder.Build(scene, TownMapReader.Load(MapPath)) is not { } town) return;
        var block = TownChain.Attach(scene, town, Identity);
        block.Owner.Add(new EventInitialization { eventName = EasterEvent.EventName, currency = Currency.Easter });
    });

    public static void AddTourStops() => EventTownTour.Add("easter-alone", MapPath, Identity, ("egg-hunt", new Vector2(130, -2), 32), ("tulip-square", new Vector2(-38, 4), 32), ("pond", new Vector2(150, -150), 50), ("orchard", new Vector2(-50, -140), 45));
}
