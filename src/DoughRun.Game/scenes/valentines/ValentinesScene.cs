/*
 * Registers a scene whose callback builds the town from its map, attaches it to the town chain and
 * then adds the event's component; AddTourStops separately lists camera stops for the same map and
 * identity.
 */
using DoughRun.LiveOps;
using DoughRun.Production;

namespace DoughRun.Scenes;

/// <summary>The Valentines event's neighbourhood: a rosy town of hearts and roses, built from its map.</summary>
public static class ValentinesScene
{
    public const string Name = "Valentines";
    public const string MapPath = "maps/valentines";

    public static readonly TownChain.Identity Identity = new("valentinesNeighbourhood", "Valentines", Name);

    public static void Register(SceneManager scenes) => scenes.Register(Name, scene =>
    {
        // Without a built town there is nothing to attach, so the event component isn't added
        // either.
        if (TownBuilder.Build(scene, TownMapReader.Load(MapPath)) is not { } town) return;
        var block = TownChain.Attach(scene, town, Identity);
        block.Owner.Add(new EventInitialization { eventName = ValentinesEvent.EventName, currency = Currency.Valentines });
    });

    public static void AddTourStops() => EventTownTour.Add("valentines-alone", MapPath, Identity, ("rose-garden", new Vector2(-45, -65), 34), ("avenue", new Vector2(110, 0), 34), ("south", new Vector2(60, -150), 50), ("north", new Vector2(0, 60), 45));
}
