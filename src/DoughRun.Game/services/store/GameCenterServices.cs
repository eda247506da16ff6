using System.Collections;
using System.Runtime.CompilerServices;

namespace DoughRun.Services;

/// <summary>The other phone platform's game services, which have nothing to do here: nothing in the game calls them.</summary>
public sealed class GameCenterServices
{
    private static readonly PerRun<StrongBox<GameCenterServices>> holder = new(() => new StrongBox<GameCenterServices>());

    public bool loginFinished;

    public GameCenterServices() => holder.Value.Value = this;

    public static GameCenterServices Instance => holder.Value.Value ?? new GameCenterServices();

    public IEnumerator Login()
    {
        yield return null;
    }

    public IEnumerator TimeoutForLogin()
    {
        yield return Wait.Seconds(5);
        loginFinished = true;
    }

    public void ShowAchievements() { }

    public void ShowLeaderboards() { }
}
