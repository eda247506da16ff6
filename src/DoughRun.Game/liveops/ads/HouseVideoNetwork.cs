using System.Collections;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The game's own spots as a source of videos: a load takes a moment and is ready once a spot screen is there to
/// play on; a show plays the spot, which tells when it was watched through and when it was closed.
/// </summary>
public sealed partial class HouseVideoNetwork : IVideoNetwork
{
    /// <summary>Seconds a load takes.</summary>
    public const float LoadSeconds = 1;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Initialize(Action done) => done();

    public void Load(string unitId) => CoroutineStarter.RunRoutine(Loading());

    public void Show()
    {
        if (!IsLoaded || VideoSpot.Instance is not { } spot) return;
        IsLoaded = false;
        spot.Play(() => Rewarded?.Invoke(), () => Closed?.Invoke());
    }

    private IEnumerator Loading()
    {
        yield return Wait.Seconds(LoadSeconds);
        if (VideoSpot.Instance is null)
        {
            FailedToLoad?.Invoke("no screen to play the spot on");
            yield break;
        }
        IsLoaded = true;
        Loaded?.Invoke();
    }
}
