namespace DoughRun.LiveOps;

/// <summary>
/// Where rewarded videos come from: one video is loaded at a time and shown once. Its notices may come at any
/// moment; the provider turns them into answers on the frame loop.
/// </summary>
public interface IVideoNetwork
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;

    /// <summary>The video was watched to its reward.</summary>
    event Action? Rewarded;

    /// <summary>The video left the screen, watched or not.</summary>
    event Action? Closed;

    void Initialize(Action done);

    void Load(string unitId);

    bool IsLoaded { get; }

    void Show();
}
