/*
 * Drives the welcome-back greeting through a WelcomeBackRig: a test offers earnings with Return,
 * presses buttons by name, and reads the wallet, the panel's held Money and the sounds. Half of
 * the offered amount is either paid at once or held by the panel until it is collected or doubled,
 * so wallet and panel are checked together. xUnit creates a new instance of the class for each
 * case, which gives each one a fresh rig that Dispose tears down.
 */
using DoughRun.Core;
using DoughRun.Production;
using Velk;

namespace DoughRun.Game.Tests.Production;

public sealed class WelcomeBackPanelTests : IDisposable
{
    private readonly WelcomeBackRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(119, 1, false)]
    [InlineData(120, 1, true)]
    [InlineData(7200, 0, false)]
    [InlineData(7200, 2, false)]
    public void A_long_absence_after_the_tutorial_greets_and_holds_the_half_anything_else_pays_it_at_once(int seconds, int tutorial, bool greets)
    {
        // The rig's constructor stores 1 under this key, so the case's own value has to be written
        // after it and before the return.
        PlayerPrefsPizza.SetInt(GameManager.TutorialCompleteKey, tutorial);
        rig.Return(1001.9, seconds);
        Assert.Equal(greets, rig.Shown);
        Assert.Equal(greets, rig.Dimmed);
        // Half of 1001.9 is 500.95 and the fraction is dropped, so 500 sits in the wallet or on
        // the panel, with 0 in the other.
        Assert.Equal(greets ? 0 : 500, rig.Wallet.Money);
        Assert.Equal(greets ? 500 : 0, rig.Panel.Money);
        if (greets) Assert.Contains("500</size>", rig.Ui.Find("EarningsCard").Find("Amount")!.Require<Label>().Text);
    }

    [Theory]
    [InlineData("Collect")]
    [InlineData("Close")]
    public void Collecting_pays_the_held_amount_once_and_closes_the_greeting(string button)
    {
        rig.Return(3000, 600);
        rig.Ui.Tap(button);
        Assert.False(rig.Shown);
        Assert.False(rig.Dimmed);
        Assert.Equal(1500, rig.Wallet.Money);
        Assert.Equal(0, rig.Panel.Money);
        Assert.Equal([SoundIds.AwayMsgPanelShow, SoundIds.AwayMsgPanelExit], rig.Sounds);
        // Closing everything after the collection must not pay the 1500 a second time.
        rig.Ui.Manager.CloseAll();
        Assert.Equal(1500, rig.Wallet.Money);
    }

    [Fact]
    public void Premium_currency_doubles_the_amount_from_exactly_its_price()
    {
        // One short of the price, 19 as asserted below, greys the button, and a tap on it moves
        // neither currency.
        rig.Wallet.Premium = IdleProductionVars.IdleProductionGoldCost - 1;
        rig.Return(3000, 600);
        var gold = rig.Ui.Find("GoldButton").Require<Image>();
        Assert.Equal(rig.Panel.disabledColor, gold.Color);
        rig.Ui.Tap("GoldButton");
        Assert.True(rig.Shown);
        Assert.Equal(0, rig.Wallet.Money);
        Assert.Equal(19, rig.Wallet.Premium);

        // The first greeting is still open here. Setting the money after CloseAll discards
        // whatever the closing paid, so the second round counts from zero.
        rig.Ui.Manager.CloseAll();
        rig.Wallet.Money = 0;
        rig.Wallet.Premium = IdleProductionVars.IdleProductionGoldCost;
        rig.Sounds.Clear();
        rig.Return(3000, 600);
        Assert.NotEqual(rig.Panel.disabledColor, gold.Color);
        rig.Ui.Tap("GoldButton");
        Assert.False(rig.Shown);
        Assert.False(rig.Dimmed);
        Assert.Equal(3000, rig.Wallet.Money);
        Assert.Equal(0, rig.Wallet.Premium);
        Assert.Equal([SoundIds.AwayMsgPanelShow, SoundIds.AwayMsgPanelExit, SoundIds.AwayMsgPanelTap], rig.Sounds);
    }

    [Fact]
    public void A_video_doubles_only_when_watched_to_the_end_and_a_late_reward_pays_nothing_more()
    {
        rig.Return(3000, 600);
        rig.Ui.Tap("VideoButton");
        rig.Video(false);
        Assert.True(rig.Shown);
        Assert.Equal(0, rig.Wallet.Money);

        rig.Ui.Tap("VideoButton");
        rig.Video(true);
        Assert.False(rig.Shown);
        Assert.Equal(3000, rig.Wallet.Money);

        // A reward notice that comes after the payout must neither add money nor carry its
        // doubling into the next greeting: 1000 then holds 500 at multiplier 1, which takes 3000
        // to 3500.
        rig.Videos.Reward();
        rig.Ui.Game.Frames();
        Assert.Equal(3000, rig.Wallet.Money);
        rig.Return(1000, 600);
        Assert.Equal(1, rig.Panel.Multiplier);
        rig.Ui.Tap("Collect");
        Assert.Equal(3500, rig.Wallet.Money);
    }

    [Fact]
    public void Without_a_video_ready_the_video_button_greys_and_a_press_does_nothing()
    {
        // Showing a video directly uses up the ready one. It is also the single show counted
        // below, so the tap on the button has added none.
        rig.Videos.Show();
        rig.Return(3000, 600);
        var look = rig.Ui.Find("VideoButton").Require<Image>();
        Assert.Equal(Interface.Theme.Disabled, look.Color);
        rig.Ui.Tap("VideoButton");
        Assert.Equal(1, rig.Videos.Shows);
        Assert.True(rig.Shown);
        Assert.Equal(0, rig.Wallet.Money);

        rig.Videos.Ready();
        rig.Ui.Game.Seconds(global::DoughRun.LiveOps.UIWatchAdButton.RefreshSeconds);
        Assert.Equal(Interface.Theme.Orders, look.Color);
    }

    [Fact]
    public void A_short_return_keeps_the_greeting_as_it_is_and_a_long_one_pays_it_before_greeting_anew()
    {
        rig.Return(3000, 600);
        // 30 seconds is below the 120 that a greeting needs, so the open one keeps its 1500.
        rig.Return(800, 30);
        Assert.True(rig.Shown);
        Assert.Equal(1500, rig.Panel.Money);
        Assert.Equal(0, rig.Wallet.Money);

        // A long return first pays the held 1500, then holds half of the new 800.
        rig.Return(800, 600);
        Assert.True(rig.Shown);
        Assert.Equal(1500, rig.Wallet.Money);
        Assert.Equal(400, rig.Panel.Money);
    }

    [Fact]
    public void Hiring_collects_once_and_leaves_it_to_the_panel_manager()
    {
        var hired = 0;
        EventManager.AddListener<Interface.HireManagerEvent>(_ => hired++);
        rig.Return(3000, 600);
        rig.Ui.Tap("Hire");
        Assert.Equal(1, hired);
        Assert.False(rig.Shown);
        Assert.Equal(1500, rig.Wallet.Money);
    }

    [Fact]
    public void Without_the_panel_the_kept_share_goes_to_the_wallet()
    {
        rig.Ui.Manager.welcomeBack = null;
        rig.Return(1001.9, 600);
        Assert.Equal(500, rig.Wallet.Money);
    }
}
