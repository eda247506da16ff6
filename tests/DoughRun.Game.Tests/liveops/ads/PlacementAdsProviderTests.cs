/*
 * Checks PlacementAdsProvider against two video services: a fake that answers inside the Show
 * call, and the house network, which needs time to load and draws its spot on a canvas. Both tests
 * collect the provider's answers in one list, so the number and order of answers are checked
 * together with their values.
 */
using DoughRun.Interface;
using DoughRun.LiveOps;

namespace DoughRun.Game.Tests.LiveOps;

public sealed class PlacementAdsProviderTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly List<bool> answers = [];

    public void Dispose() => game.Dispose();

    /// <summary>A service that records what it is asked and ends each show as told.</summary>
    private sealed class FakeService(ShowResult ending) : IPlacementVideoService
    {
        public readonly List<string> Calls = [];

        public void Initialize(string gameId) => Calls.Add("init " + gameId);

        /// <summary>
        /// Readiness follows from the chosen ending, so a service that is going to fail also
        /// reports no video.
        /// </summary>
        public bool IsReady(string placementId) => ending != ShowResult.Failed;

        public void Show(string placementId, Action<ShowResult> result)
        {
            Calls.Add("show " + placementId);
            result(ending);
        }
    }

    /// <summary>
    /// Only Finished counts as watched. In the Failed case the provider still passes the show on to
    /// the service, which is why the same two calls are expected in every row.
    /// </summary>
    [Theory]
    [InlineData(ShowResult.Finished, true, true)]
    [InlineData(ShowResult.Skipped, true, false)]
    [InlineData(ShowResult.Failed, false, false)]
    public void It_asks_the_service_under_the_game_id_and_placement_and_answers_true_only_for_a_finished_video(ShowResult ending, bool ready, bool watched)
    {
        var service = new FakeService(ending);
        var provider = new PlacementAdsProvider(2, service);
        provider.InitProvider();
        Assert.Equal(ready, provider.VideoIsLoaded());

        provider.ShowVideo(answers.Add, null);

        Assert.Equal([watched], answers);
        Assert.Equal(["init " + PlacementAdsProvider.GameId, "show " + PlacementAdsProvider.Placement], service.Calls);
    }

    [Fact]
    public void Behind_the_facade_the_house_spots_answer_a_watched_and_a_skipped_video_and_a_show_with_none_fails()
    {
        var canvas = game.Add("CanvasUI");
        canvas.Add(new Canvas());
        var screen = canvas.With(VideoSpotLayout.Build()).Find("Screen")!;
        var provider = new PlacementAdsProvider(2, new HouseVideoNetwork());
        provider.InitProvider();
        var ads = new AdsManager([provider], null);
        Assert.False(ads.IsVideoLoaded);
        // Loading takes LoadSeconds of game time; the extra 0.05 s carries the clock past the
        // limit.
        game.Seconds(HouseVideoNetwork.LoadSeconds + 0.05f);
        Assert.True(ads.IsVideoLoaded);

        ads.ShowVideo(answers.Add);
        game.Seconds(VideoSpot.Length + 0.1f);
        screen.Find(VideoSpotLayout.CloseName)!.Require<Button>().Click();
        // Asked straight after the first spot closes, before another has loaded, and sent to the
        // provider itself rather than through the facade. It has to answer false at once instead
        // of leaving the caller waiting.
        provider.ShowVideo(answers.Add, null);
        game.Seconds(HouseVideoNetwork.LoadSeconds + 0.05f);
        ads.ShowVideo(answers.Add);
        // One second is less than the spot's length, so closing it now counts as skipped.
        game.Seconds(1);
        screen.Find(VideoSpotLayout.CloseName)!.Require<Button>().Click();

        Assert.Equal([true, false, false], answers);
    }
}
