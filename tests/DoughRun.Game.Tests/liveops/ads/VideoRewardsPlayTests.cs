/*
 * Plays the house spot in the fully loaded game and checks what two features pay for it. Taps open
 * a feature's panel and start the spot, Watch sees it through and waits for the next video, and In
 * reads the game's shared instances from inside its run.
 */
using DoughRun.Core;
using DoughRun.Game.Tests.Progression.Quests;
using DoughRun.LiveOps;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps;

/// <summary>The pizzeria's spot in the real game: watched to its end it pays each feature's reward, closed early nothing.</summary>
public sealed class VideoRewardsPlayTests : IDisposable
{
    private readonly Player game = Player.Start().Loaded();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The shared instances belong to the running game, so they are read only while its run is
    /// entered.
    /// </summary>
    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    /// <summary>Plays the spot that the last tap started, for the seconds given, then closes it.</summary>
    private void Watch(float seconds)
    {
        game.Until(() => game.Shows("Screen", under: VideoSpotLayout.Name), 10, "the spot");
        game.Wait(TimeSpan.FromSeconds(seconds)).Tap(VideoSpotLayout.CloseName).Frames(2);
        // Waits for a new video before returning, so that a test can start another spot straight
        // away.
        game.Until(() => In(() => AdsManager.Instance!.IsVideoLoaded), 120, "the next video");
    }

    [Fact]
    public void The_multiplier_starts_only_for_a_spot_watched_to_its_end()
    {
        game.Wait(TimeSpan.FromSeconds(1.2)).Tap(MultiplierButton.ObjectName).Frames(20).Tap("WatchVideo", under: AdsProductionMultiplierPanelLayout.Name);
        Watch(2);
        Assert.False(In(() => AdsProductionMultiplier.Instance!.IsActive));
        Assert.True(game.Shows(AdsProductionMultiplierPanelLayout.Name));

        // The panel stayed open after the early close, so the second try needs no tap on the
        // multiplier button.
        game.Frames(10).Tap("WatchVideo", under: AdsProductionMultiplierPanelLayout.Name);
        Watch(VideoSpot.Length + 0.1f);
        Assert.True(In(() => AdsProductionMultiplier.Instance!.IsActive));
        Assert.True(game.Shows("TimeLeft", under: MultiplierButton.ObjectName));
    }

    [Fact]
    public void A_watched_spot_takes_an_hour_off_a_waiting_quest()
    {
        var quest = In(() =>
        {
            var made = QuestRows.Make("boostVans,premium,5,10", QuestsFactory.FirstNeighbourhood, 5400, generated: true);
            made.StartDelay();
            var quests = GameManager.Instance!.QuestsSystem!;
            // The old quest is disabled before its slot is reused. Slot 0 is the row that the
            // screen calls Quest1.
            quests.ActiveQuests[0].Disable();
            quests.ActiveQuests[0] = made;
            return made;
        });
        game.Wait(TimeSpan.FromSeconds(1.2)).Tap("QuestsButton").Frames(20).Tap("WatchAd", under: "Quest1");
        Watch(VideoSpot.Length + 0.1f);
        // The quest waits 5400 s and the video takes off 3600, leaving 1800; the range allows 20 s
        // for the play in between.
        Assert.InRange(In(() => ClocksEngine.GetClockRemainingTime(quest.TimerId!)), 1780, 1800);
    }
}
