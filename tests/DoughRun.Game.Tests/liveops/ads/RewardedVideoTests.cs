/*
 * Checks the promise AdsManager makes to whoever asks for a video: one answer per shown video,
 * true only if it was rewarded. Most tests drive a FakeVideoNetwork by hand and step frames,
 * because the answer comes on a frame after the notices. The last test runs the house network and
 * its spot on a canvas. Building an AdsManager also sets the shared instance that the tests then
 * call.
 */
using DoughRun.Game.Tests.Tutorial;
using DoughRun.Interface;
using DoughRun.LiveOps;

namespace DoughRun.Game.Tests.LiveOps;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tags each answer with its caller, as in "a:True", so a reward that reaches the wrong caller
    /// shows up in the list.
    /// </summary>
    private AdsRewardCallBack Caller(string name) => watched => answers.Add(name + ":" + watched);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_video_answers_true_once_on_the_next_frame_whichever_notice_comes_first(bool rewardFirst)
    {
        var network = FakeVideoNetwork.Facade();
        AdsManager.Instance!.ShowVideo(Caller("a"));
        Assert.Equal(1, network.Shows);
        var requests = network.Requests;
        if (rewardFirst) network.Reward();
        network.Close();
        if (!rewardFirst) network.Reward();
        // Nothing is answered inside the notices. Waiting for the next frame lets a reward that
        // arrives after the close still count, while the next video is requested at once.
        Assert.Empty(answers);
        Assert.Equal(requests + 1, network.Requests);

        game.Frames(3);
        Assert.Equal(["a:True"], answers);
    }

    [Fact]
    public void A_video_closed_before_its_reward_answers_false_and_a_reward_after_pays_nothing()
    {
        var network = FakeVideoNetwork.Facade();
        AdsManager.Instance!.ShowVideo(Caller("a"));
        network.Close();
        // This frame settles the answer as false, so the reward that follows comes too late.
        game.Frames();
        network.Reward();
        game.Frames(2);
        Assert.Equal(["a:False"], answers);
    }

    [Fact]
    public void A_request_while_no_video_is_loaded_shows_nothing_and_the_caller_on_screen_keeps_its_reward()
    {
        var network = FakeVideoNetwork.Facade();
        AdsManager.Instance!.ShowVideo(Caller("first"));
        Assert.False(AdsManager.Instance.IsVideoLoaded);
        // The refused request must not replace the first caller, whose video is still on screen.
        AdsManager.Instance.ShowVideo(Caller("second"));
        Assert.Equal(1, network.Shows);
        network.Reward();
        game.Frames();
        Assert.Equal(["first:True"], answers);
    }

    [Fact]
    public void A_failed_load_asks_again_at_once_then_every_three_seconds_until_a_video_is_loaded()
    {
        var network = FakeVideoNetwork.Facade(loaded: false);
        Assert.Equal(1, network.Requests);
        network.Fail();
        Assert.Equal(2, network.Requests);
        network.Fail();
        Assert.Equal(2, network.Requests);
        // Request 1 comes at the start and 2 right after the first failure; the second failure
        // sends none. The timer then asks at 3 s and 6 s, making 4.
        game.Seconds(6.05f);
        Assert.Equal(4, network.Requests);
        network.Ready();
        game.Seconds(6);
        Assert.Equal(4, network.Requests);
        AdsManager.Instance!.ShowVideo(Caller("a"));
        Assert.Equal(1, network.Shows);
    }

    [Fact]
    public void The_spot_plays_five_seconds_before_its_reward_and_closing_it_earlier_earns_nothing()
    {
        var canvas = game.Add("CanvasUI");
        canvas.Add(new Canvas());
        var root = VideoSpotLayout.Build();
        canvas.With(root);
        var spot = root.Find("Screen")!;
        _ = new AdsManager(new AdsFactory().GetProviders(), null);
        game.Seconds(HouseVideoNetwork.LoadSeconds + 0.05f);
        Assert.True(AdsManager.Instance!.IsVideoLoaded);

        AdsManager.Instance.ShowVideo(Caller("early"));
        Assert.True(spot.ActiveSelf);
        game.Seconds(2.1f);
        // After 2.1 of the 5 seconds, 2.9 are left, and the label rounds up to 3.
        Assert.Equal("3", spot.Find("Seconds")!.Require<Label>().Text);
        spot.Find(VideoSpotLayout.CloseName)!.Require<Button>().Click();
        game.Frames();
        Assert.False(spot.ActiveSelf);
        Assert.Equal(["early:False"], answers);

        game.Seconds(HouseVideoNetwork.LoadSeconds + 0.05f);
        AdsManager.Instance.ShowVideo(Caller("watched"));
        game.Seconds(VideoSpot.Length - 0.1f);
        // The single entry is still the early answer; the reward is not due until 0.1 s from here.
        Assert.Single(answers);
        game.Seconds(0.2f);
        Assert.True(spot.Find("EndCard")!.ActiveSelf);
        game.Seconds(0.5f);
        // The pizza is round, so however it has turned it stays inside the circle its picture's width spans.
        var pizza = spot.Find("Pizza")!.Require<RectTransform>();
        var lowest = TutorialSight.Bounds(pizza.Owner).Center.Y - pizza.Rect.Width / 2;
        var card = TutorialSight.Bounds(spot.Find("EndCard")!);
        // Heights grow upwards, so the card is clear of the pizza when its top is no higher than
        // the pizza's lowest point.
        Assert.True(card.Top <= lowest, $"the end card {card} lies over the pizza, whose lowest point is at {lowest}");
        Assert.False(spot.Find("LineOne")!.ActiveSelf);
        Assert.Equal(["early:False", "watched:True"], answers);
        // The reward was answered while the spot was still open, so closing it must not add
        // another answer.
        spot.Find(VideoSpotLayout.CloseName)!.Require<Button>().Click();
        game.Frames(2);
        Assert.Equal(2, answers.Count);
    }
}
