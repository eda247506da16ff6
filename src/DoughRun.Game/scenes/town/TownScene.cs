using DoughRun.Game;

namespace DoughRun.Scenes;

/// <summary>The neighbourhood scenes: each is its map file, read and built whole when the scene loads.</summary>
public static class TownScene
{
    public const string Name = "Neighbourhood_0";
    public const string MapPath = "maps/uthering-heights";

    /// <summary>Where the tutorial puts the camera, and the camera size it keeps there.</summary>
    public static readonly (string Stop, Vector3 Position, float Size)[] TutorialViews =
    [
        ("town-production", new Vector3(-56, 90.95f, -66.4f), 60),
        ("town-rose-street", new Vector3(-80, 97.1f, -26), 60),
        ("town-pizza", new Vector3(-54, 90.95f, -56), 60),
    ];

    /// <summary>The neighbourhood as the city's list knows it.</summary>
    public static readonly TownChain.Identity Identity = new("neighborhood0", "Uthering Heights", Name);

    /// <summary>The town, and the production chain on it.</summary>
    public static void Register(SceneManager scenes) => scenes.Register(Name, scene =>
    {
        if (TownBuilder.Build(scene, TownMapReader.Load(MapPath)) is { } town) TownChain.Attach(scene, town, Identity);
    });

    public static void AddTourStops()
    {
        // Popups that the run raised by now, such as an event's announcement, would stand over the town.
        foreach (var (stop, position, size) in TutorialViews)
            Tour.Add(stop, () =>
            {
                Interface.UIManager.Instance?.CloseAll();
                QuietEvents();
                Look(position, size);
            }, 40);
        Tour.Add("town-rose-street-bought", () =>
        {
            if (Find<Town>()?.Street("Rose Street") is { } rose) rose.Look.Unlocked = true;
            Look(new Vector3(-80, 97.1f, -26), 60);
        }, 40);
        Tour.Add("town-van-view", () => VanView(), 40);
        Tour.Add("town-bakery-close", () => Look(LookingAt(new Vector2(24, -10)), 30), 60);
        // The chain at work: pizzas stacked by the yard while the van is out, the van coming back for them.
        Tour.Add("town-yard", () => Look(LookingAt(new Vector2(33, -16)), 24), 900);
        // The two corners of the camera's limits that reach furthest out, at the widest zoom.
        Tour.Add("town-limit-north", () => LookAtLimit(new Vector2(-150, 108)), 40);
        Tour.Add("town-limit-south", () => LookAtLimit(new Vector2(215, -207)), 40);
    }

    /// <summary>
    /// The events' announcements are seen on the events' own stops; raised by themselves at the first free screen, they
    /// would stand behind every panel of the stops between.
    /// </summary>
    private static void QuietEvents()
    {
        foreach (var e in LiveOps.NeighbourhoodEventsManager.Instance?.Events ?? []) e.Seen = true;
        foreach (var panel in Run.Current.Scenes.AllComponents<LiveOps.EventPanel>()) panel.parts.Popup.SetActive(false);
    }

    /// <summary>As the van camera sees a van on the first route of the first street.</summary>
    private static void VanView()
    {
        if (Find<Town>()?.Streets.FirstOrDefault()?.Routes.FirstOrDefault() is not { } route) return;
        var van = route.Out[Math.Min(2, route.Out.Length - 1)];
        Look(van + new Vector3(-81, 91.25f, -50), 20);
    }

    /// <summary>The camera position at its usual height that looks at a ground point.</summary>
    public static Vector3 LookingAt(Vector2 ground)
    {
        var forward = TownMesh.View;
        var height = 97.1f;
        var t = height / -forward.Y;
        return new Vector3(ground.X, 0, ground.Y) - forward * t;
    }

    private static void Look(Vector3 position, float size)
    {
        if (Run.Current.Scenes.FindObject("BlockCamera") is not { } camera) return;
        camera.Transform.LocalPosition = position;
        if (camera.Get<Camera>() is { } c) c.OrthographicSize = size;
    }

    /// <summary>At the widest zoom, as near a corner of the ground as the camera's limits let it go.</summary>
    private static void LookAtLimit(Vector2 corner)
    {
        Look(LookingAt(corner), 88);
        Find<Interface.CameraFrustrumProjection>()?.ClampMovementByZoom();
    }

    private static T? Find<T>() where T : class => Run.Current.Scenes.AllComponents<T>().FirstOrDefault();
}
