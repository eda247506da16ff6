using DoughRun.Core;
using DoughRun.Game.Tests.Services;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Store;

public sealed class GoogleServicesTests
{
    [Fact]
    public void The_login_routine_gives_up_early_and_a_late_answer_still_sets_the_display_name()
    {
        using var backend = new TestBackend();
        using var game = Player.Start(backend.Options);
        using (game.Run.Enter()) BackendCalls.Current.Settled = true;
        game.Loaded();
        Action<bool, string>? answer = null;
        var ended = false;
        using (game.Run.Enter())
        {
            GoogleServices.Authenticate = a => answer = a;
            CoroutineStarter.RunRoutine(Ended(GoogleServices.Instance.GPLogin(), () => ended = true));
        }

        game.Wait(TimeSpan.FromSeconds(1.6));
        Assert.True(ended);
        using (game.Run.Enter()) Assert.False(GoogleServices.Instance.loginFinished);
        answer!(true, " Ann;<>");
        game.Frames(2);

        using (game.Run.Enter())
        {
            Assert.True(GoogleServices.Instance.loggedIn);
            Assert.Equal("Ann", PlayFabServices.PlayerDisplayName);
            Assert.Equal("Ann", PlayerPrefsPizza.GetString(PlayFabServices.DisplayNameKey));
        }
    }

    private static System.Collections.IEnumerator Ended(System.Collections.IEnumerator routine, Action then)
    {
        yield return routine;
        then();
    }
}
