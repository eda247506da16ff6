using DoughRun.LiveOps;

namespace DoughRun.Game.Tests.LiveOps;

/// <summary>
/// A source of videos that the test drives: loads wait until the test says a video is ready or failed, and the
/// test sends the rewarded and closed notices as a network would.
/// </summary>
internal sealed class FakeVideoNetwork : IVideoNetwork
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }
    public int Requests { get; private set; }
    public int Shows { get; private set; }

    /// <summary>Builds the facade over this network, as the load does, with a video ready unless told otherwise.</summary>
    public static FakeVideoNetwork Facade(bool loaded = true)
    {
        var network = new FakeVideoNetwork();
        _ = new AdsManager(new AdsFactory(network).GetProviders(), null);
        if (loaded) network.Ready();
        return network;
    }

    public void Initialize(Action done) => done();

    public void Load(string unitId) => Requests++;

    public void Show()
    {
        Shows++;
        IsLoaded = false;
    }

    public void Ready()
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void Fail() => FailedToLoad?.Invoke("no fill");

    public void Reward() => Rewarded?.Invoke();

    public void Close() => Closed?.Invoke();
}
