using System.Runtime.CompilerServices;

namespace DoughRun.LiveOps;

/// <summary>One product's picture, made fresh for each row that shows it.</summary>
public sealed record InAppGraphics(string inAppId, Func<SceneObject> graphicsTemplate);

/// <summary>The registry of the packs' pictures; the first one made stays for the run, a second copy removes itself.</summary>
public sealed class InAppsInfo : Component
{
    private static readonly PerRun<StrongBox<InAppsInfo?>> instance = new(() => new StrongBox<InAppsInfo?>());

    public required InAppGraphics[] inAppsInfo { get; init; }

    public static InAppsInfo? Instance => Run.Exists ? instance.Value.Value : null;

    protected override void OnCreated()
    {
        if (Instance is { IsAlive: true } && !ReferenceEquals(Instance, this))
        {
            Owner.Destroy();
            return;
        }
        instance.Value.Value = this;
    }

    public Func<SceneObject>? GetInAppGraphics(string? inAppId) =>
        Array.Find(inAppsInfo, e => e.inAppId == inAppId)?.graphicsTemplate;

    public static Func<SceneObject>? GetGraphics(string? inAppId) => Instance?.GetInAppGraphics(inAppId);
}
