/*
 * Buys a premium boost through the shop's card and checks wallet, boost and card together. Open
 * loads the game, sets the gold and opens the shop, in that order, then waits for the panel to
 * draw. Game state is read and changed through In, which enters the run for the length of one
 * call, while taps and waits go through the Player outside it.
 */
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Production.PremiumBoosts;

/// <summary>The boost cards of the shop's premium tab, as a player with some gold finds them.</summary>
public sealed class PremiumBoostsPanelTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Always returns a value, so a caller that only wants an effect ends its lambda with a dummy
    /// 0.
    /// </summary>
    private T In<T>(Func<T> read)
    {
        using var scope = game.Run.Enter();
        return read();
    }

    private void Open(double premium)
    {
        game.Loaded();
        In(() => Wallet.Instance!.Premium = premium);
        In(() => { Interface.UIManager.Instance!.OpenShopPanel(false); return 0; });
        game.Wait(TimeSpan.FromSeconds(0.5));
    }

    [Fact]
    public void Gold_equal_to_the_price_buys_the_level_and_leaves_nothing_and_the_card_shows_it()
    {
        // The exact price of the first level: it tests the boundary of the purchase, and with
        // nothing left the button must then turn to the disabled colour.
        Open(premium: 20);
        var card = In(() => Run.Current.Scenes.AllComponents<PremiumBoostsPanel>().Single().Views[0]);
        Assert.Equal("VanSpeed", card.BoostId);
        Assert.True(In(() => card.lockedObject.ActiveSelf));
        Assert.Equal("Level 0", In(() => card.levelText.DisplayedText));
        game.Tap("BuyBoost", under: "BoostCard").Wait(TimeSpan.FromSeconds(0.3));
        Assert.Equal(0, In(() => Wallet.Instance!.Premium));
        Assert.Equal(5, In(() => PremiumBoostsManager.Instance.GetBoost("VanSpeed").Value));
        Assert.Equal("Level 1", In(() => card.levelText.DisplayedText));
        Assert.False(In(() => card.lockedObject.ActiveSelf));
        Assert.Equal(Interface.Theme.Disabled, In(() => card.upgradeButton.Color));
    }

    [Fact]
    public void A_boost_at_its_last_row_shows_the_maximum_and_cannot_be_bought()
    {
        Open(premium: 1_000_000);
        var card = In(() => Run.Current.Scenes.AllComponents<PremiumBoostsPanel>().Single().Views[0]);
        In(() =>
        {
            var boosts = PremiumBoostsManager.Instance;
            while (!boosts.BoostAtMaxLevel("VanSpeed")) boosts.UpgradeBoost("VanSpeed");
            return 0;
        });
        // Despite its name this is the gold still held, read after the loop, so the comparison
        // below covers only the last press.
        var spent = In(() => Wallet.Instance!.Premium);
        game.Wait(TimeSpan.FromSeconds(0.3));
        Assert.True(In(() => card.maxLevelObject.ActiveSelf));
        Assert.False(In(() => card.upgradeButtonObject.ActiveSelf));
        // The button object is hidden, so its handler is called directly to show that it refuses
        // by itself.
        In(() => { card.OnUpgradeButton(); return 0; });
        Assert.Equal(spent, In(() => Wallet.Instance!.Premium));
        Assert.EndsWith("0", In(() => card.boostPriceText.Text));
    }
}
