/*
 * Checks that watched videos add up to a premium prize, first on AdsCollectedManager alone and
 * then through AdsManager and the panel. The facade is given the same counter that the panel
 * reads, so a reward from the fake network ends up in the panel's text. The panel refreshes at
 * intervals, so its text is read only after such a wait.
 */
using DoughRun.Game.Tests.Production.Economy;
using DoughRun.Interface;
using DoughRun.LiveOps;

namespace DoughRun.Game.Tests.LiveOps;

/// <summary>The collected-videos counter behind the facade, and its panel.</summary>
public sealed class AdsCollectedTests : IDisposable
{
    private readonly EconomyFixture economy = new();
    private readonly AdsCollectedManager counter = new(new AdsCollectedData());

    public void Dispose() => economy.Dispose();

    /// <summary>
    /// Each collection takes six videos and pays 60. With 13 seen, two collections leave 13 - 12 =
    /// 1 and pay 120; a third finds too few and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, 0)]
    [InlineData(6, 1, 0, 60)]
    [InlineData(13, 2, 1, 120)]
    [InlineData(13, 3, 1, 120)]
    public void Every_six_videos_collect_sixty_premium_and_the_rest_stay_counted(int seen, int collections, int left, double premium)
    {
        var wallet = economy.Wallet();
        for (var i = 0; i < seen; i++) counter.AdSeen();
        for (var i = 0; i < collections; i++) counter.CollectPremium();
        Assert.Equal((left, premium), (counter.CollectedAds, wallet.Premium));
    }

    /// <summary>
    /// No wallet is created here, so the prize has nowhere to go and the six videos must not be
    /// spent.
    /// </summary>
    [Fact]
    public void Without_a_wallet_a_collection_keeps_the_videos()
    {
        for (var i = 0; i < 6; i++) counter.AdSeen();
        counter.CollectPremium();
        Assert.True(counter.TargetAchieved);
    }

    [Fact]
    public void The_panel_follows_the_watched_videos_only_and_offers_the_prize_from_the_sixth()
    {
        var wallet = economy.Wallet();
        var network = new FakeVideoNetwork();
        var ads = new AdsManager(new AdsFactory(network).GetProviders(), counter);
        var root = economy.Game.Add("Canvas").With(AdsCollectedPanelLayout.Build());
        var panel = root.Find(AdsCollectedPanelLayout.Name)!.Require<AdsCollectedPanel>();
        var collect = root.Find("Collect")!;
        panel.Inject(counter);
        // One full round: a video loads, is shown, is rewarded or not, and closes. The closing
        // wait covers both the facade's delayed answer and the panel's next refresh.
        void Video(bool watched)
        {
            network.Ready();
            ads.ShowVideo(_ => { });
            if (watched) network.Reward();
            network.Close();
            economy.Game.Seconds(AdsCollectedPanel.RefreshSeconds);
        }

        for (var i = 0; i < 5; i++) Video(true);
        Video(false);
        Assert.Equal(("5/6", false), (panel.adsSeenText.Text, collect.ActiveSelf));
        Video(true);
        Assert.Equal(("6/6", true), (panel.adsSeenText.Text, collect.ActiveSelf));

        panel.OnCollect();
        economy.Game.Seconds(AdsCollectedPanel.RefreshSeconds);
        Assert.Equal(("0/6", false, 60.0), (panel.adsSeenText.Text, collect.ActiveSelf, wallet.Premium));
    }
}
