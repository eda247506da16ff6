/*
 * Redeems coupons through the settings panel against an embedded backend that keeps its file in a
 * temporary folder. The constructor links the game to the backend before loading, and the helpers
 * open the hidden entry, type a code and wait for the answer. Gold is compared before and after,
 * so the tests do not depend on the starting balance. The last test skips the backend and hands
 * item names straight to the panel.
 */
using DoughRun.Backend;
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Services;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps;

/// <summary>The coupon entry behind the settings' sound switch, redeemed by the backend inside the game.</summary>
public sealed class CouponTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("coupon-backend-").FullName;
    private readonly EmbeddedBackend backend;
    private readonly Player game;

    public CouponTests()
    {
        backend = new EmbeddedBackend(Path.Combine(folder, EmbeddedBackend.FileName));
        game = Player.Start(new GameOptions { Backend = BackendLink.Over(backend.Send) });
        // The backend answers from its own thread; each frame waits for it, so a busy machine cannot time the test out.
        using (game.Run.Enter()) BackendCalls.Current.Settled = true;
        game.Loaded();
    }

    public void Dispose()
    {
        // The game goes first because it sends to the backend, and the folder last because the
        // backend's file lies in it.
        game.Dispose();
        backend.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private double Premium
    {
        get { using (game.Run.Enter()) return Wallet.Instance!.Premium; }
    }

    private Player OpenCoupons()
    {
        game.Tap("SettingsButton").Wait(TimeSpan.FromSeconds(0.5));
        // The coupon entry opens only after the sound switch has been pressed CouponPresses times.
        for (var i = 0; i < SettingsPanelPresses; i++) game.Tap("SoundToggle", under: "SettingsPanel");
        return game.Frames();
    }

    private const int SettingsPanelPresses = Interface.SettingsPanel.CouponPresses;

    private Player Redeem(string code)
    {
        game.Tap("CouponField").Type(code).Tap("Redeem", under: "CouponPanel");
        // Waits until no call is in flight, then two frames more for the game to act on the
        // answer.
        return game.Frames().Until(() => !Waiting(), 300, "the backend's answer").Frames(2);
    }

    private bool Waiting()
    {
        using (game.Run.Enter()) return BackendCalls.Current.InFlight > 0;
    }

    [Fact]
    public void A_gold_code_grants_its_amount_and_a_wrong_one_shows_the_backend_s_message_and_stays_open()
    {
        backend.Rules.AddCoupon("GOLD-250", "Premium_250");
        OpenCoupons();
        Assert.True(game.Shows("CouponSheet"));

        Redeem("NO-SUCH-CODE").Frames(2);
        Assert.True(game.Shows("CouponSheet"));
        Assert.NotEqual("", game.Get<Label>("Error", under: "CouponPanel").Text);

        var before = Premium;
        game.Tap("CouponField");
        // The refused code's panel is still open, so its field is emptied to leave only the new
        // code in it.
        using (game.Run.Enter()) game.Get<TextInput>("CouponField").Value = "";
        Redeem("GOLD-250").Frames(2);
        Assert.Equal(before + 250, Premium);
        Assert.False(game.Shows("CouponSheet"));
    }

    [Fact]
    public void An_offer_code_grants_the_offer_again_after_it_was_taken()
    {
        backend.Rules.AddCoupon("OFFER-1", "WinterOfferCoupon");
        using (game.Run.Enter()) HotOfferEaster.Instance!.Bought();
        game.Tap("Great").Frames();
        // Read after the first purchase, so the 75 gold found below can come only from the coupon.
        var before = Premium;
        OpenCoupons();
        Redeem("OFFER-1").Frames(2);
        Assert.Equal(before + 75, Premium);
        Assert.True(game.Shows("HotOfferBoughtSheet"));
    }

    /// <summary>
    /// The part after "Premium_" is the amount and must be a number above zero, so "lots", -5 and 0
    /// give nothing. A further part may name the offer, which adds its own 75: 100 + 75 = 175. An
    /// unknown ending such as "Spring" is ignored.
    /// </summary>
    [Theory]
    [InlineData("Premium_250", 250, false)]
    [InlineData("Premium_40_Spring", 40, false)]
    [InlineData("Premium_100_WinterOfferCoupon", 175, true)]
    [InlineData("Premium", 0, false)]
    [InlineData("Premium_", 0, false)]
    [InlineData("Premium_lots", 0, false)]
    [InlineData("Premium_-5", 0, false)]
    [InlineData("Premium_0", 0, false)]
    [InlineData("Stickers", 0, false)]
    public void A_granted_item_gives_what_its_name_says_and_closes_the_panel(string name, int gold, bool offer)
    {
        OpenCoupons();
        var before = Premium;
        using (game.Run.Enter()) game.Get<CouponPanel>("CouponPanel").CouponCallback(true, name);
        game.Frames();
        Assert.Equal(before + gold, Premium);
        Assert.Equal(offer, game.Shows("HotOfferBoughtSheet"));
        // The panel closes even when the name grants nothing, because the code itself was
        // accepted.
        Assert.False(game.Shows("CouponSheet"));
    }
}
