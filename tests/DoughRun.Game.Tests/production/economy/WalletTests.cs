/*
 * Covers the wallet's cash and premium: how they are shown, saved and loaded. A wallet loads as it
 * starts and becomes Wallet.Instance, so the one built last is current until another is activated.
 * Loading first looks for a nonzero legacy amount and otherwise reads the JSON record under
 * WalletDataKey. Setting an amount updates its labels and pulse, but only Save writes the record.
 * Tests that plant saved data must therefore do so before building the wallet.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

public sealed class WalletTests : IDisposable
{
    private readonly EconomyFixture economy = new();

    public void Dispose() => economy.Dispose();

    [Fact]
    public void A_fresh_wallet_is_current_empty_and_shows_its_currency_icon_on_both_bars()
    {
        var wallet = economy.Wallet();

        Assert.Same(wallet, Wallet.Instance);
        Assert.Equal((0d, 0d), (wallet.Money, wallet.Premium));
        Assert.Equal(["0", "0"], [wallet.moneyText.Text, wallet.moneyTextPanels.Text]);
        Assert.Equal((CurrencySprites.Cash, CurrencySprites.Cash), (wallet.currencyIcon.Sprite, wallet.currencyIconPanels.Sprite));
        Assert.NotNull(wallet.SavedData);
    }

    [Fact]
    public void Setting_cash_shows_the_short_form_of_its_whole_part_on_both_labels_and_pulses()
    {
        var wallet = economy.Wallet();

        // The labels show 1234 in short form while the amount keeps its .9, and only the cash
        // label pulses.
        wallet.Money = 1234.9;

        Assert.Equal(1234.9, wallet.Money);
        Assert.Equal([1234d.T(), 1234d.T()], [wallet.moneyText.Text, wallet.moneyTextPanels.Text]);
        Assert.Equal(TweenState.Forward, wallet.moneyTweenOnLabel.State);
        Assert.Equal(TweenState.Idle, wallet.premiumTweenOnLabel.State);
    }

    [Fact]
    public void Premium_shows_its_fraction_and_a_negative_cash_amount_is_kept()
    {
        var wallet = economy.Wallet();

        wallet.Premium = 2.5;
        // A negative amount set in play is kept, whereas one read from a record becomes zero.
        wallet.Money = -10;

        Assert.Equal(["2.5", "2.5"], [wallet.premiumText.Text, wallet.premiumTextPanel.Text]);
        Assert.Equal(-10, wallet.Money);
        Assert.Equal(TweenState.Forward, wallet.premiumTweenOnLabel.State);
    }

    [Fact]
    public void Only_an_increase_of_premium_is_told_to_the_player_history()
    {
        var told = new List<double>();
        PremiumHistory.PremiumAdded = told.Add;
        var wallet = economy.Wallet();

        // From 0 to 30 tells 30, the drop to 10 and the unchanged 10 tell nothing, and 10 to 15
        // tells only the difference of 5.
        wallet.Premium = 30;
        wallet.Premium = 10;
        wallet.Premium = 10;
        wallet.Premium = 15;

        Assert.Equal([30d, 5d], told);
    }

    /// <summary>
    /// A negative legacy amount becomes the largest int, 2,147,483,647; a positive one is taken as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(-5, 2147483647d)]
    [InlineData(1500, 1500d)]
    public void A_legacy_amount_is_taken_over_once_and_reaches_the_record_with_the_next_save(int legacy, double cash)
    {
        economy.Save.SetString(Wallet.WalletDataKey, """{"money":7,"premium":3}""");
        economy.Save.SetInt(Wallet.LegacyMoneyKey, legacy);

        var wallet = economy.Wallet();

        Assert.Equal(cash, wallet.Money);
        // The planted record holds premium 3, but a legacy amount takes the place of the whole
        // record, so premium starts at 0.
        Assert.Equal(0, wallet.Premium);
        Assert.Equal(0, economy.Save.GetInt(Wallet.LegacyMoneyKey, -1));
        wallet.Premium = 4;
        // The legacy key is now 0, so the next wallet reads the record. Without this save it would
        // find the old 7 and 3.
        wallet.Save();
        var next = economy.Wallet("Next");
        Assert.Equal((cash, 4d), (next.Money, next.Premium));
        Assert.Equal(next.Money.T(), next.moneyText.Text);
    }

    [Fact]
    public void A_legacy_amount_of_zero_is_ignored_and_the_record_is_read()
    {
        economy.Save.SetString(Wallet.WalletDataKey, """{"money":7.5,"premium":3}""");
        economy.Save.SetInt(Wallet.LegacyMoneyKey, 0);

        var wallet = economy.Wallet();

        Assert.Equal((7.5, 3d), (wallet.Money, wallet.Premium));
        Assert.Equal(["7", "3"], [wallet.moneyText.Text, wallet.premiumText.Text]);
    }

    /// <summary>
    /// Each amount is judged alone, so a bad one becomes 0 and its neighbour is kept. 1e400 is
    /// beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("""{"money":7.5,"premium":-2147483649}""", 7.5, 0d)]
    [InlineData("""{"money":-1,"premium":3}""", 0d, 3d)]
    [InlineData("""{"money":1e400,"premium":3}""", 0d, 3d)]
    public void A_damaged_record_below_zero_or_past_counting_starts_that_amount_at_zero(string record, double cash, double premium)
    {
        economy.Save.SetString(Wallet.WalletDataKey, record);

        var wallet = economy.Wallet();

        Assert.Equal((cash, premium), (wallet.Money, wallet.Premium));
    }

    [Fact]
    public void A_legacy_amount_in_the_platform_store_moves_into_the_save()
    {
        // This writes to the platform's own preferences, not to the save; the key must be gone
        // from there once the amount is taken over.
        economy.Game.Platform.Preferences.SetInt(Wallet.LegacyMoneyKey, 900);

        var wallet = economy.Wallet();

        Assert.Equal(900, wallet.Money);
        Assert.False(economy.Game.Platform.Preferences.HasKey(Wallet.LegacyMoneyKey));
    }

    [Fact]
    public void The_save_writes_the_two_amounts_as_a_small_json_object()
    {
        var wallet = economy.Wallet();
        wallet.Money = 12.25;
        wallet.Premium = 40;

        wallet.Save();

        Assert.Equal("""{"money":12.25,"premium":40}""", economy.Save.GetString(Wallet.WalletDataKey, ""));
        Assert.Equal((12.25, 40d), (Wallet.LoadOriginalWallet().money, Wallet.LoadOriginalWallet().premium));
    }

    [Fact]
    public void Activating_again_makes_the_main_wallet_current_with_its_saved_amounts()
    {
        var main = economy.Wallet("Main");
        main.Money = 100;
        main.Save();
        // This 5 is never saved, so activating the wallet again reads the recorded 100 and drops
        // it.
        main.Money = 5;
        var other = economy.Wallet("Other");
        Assert.Same(other, Wallet.Instance);

        main.Activate();

        Assert.Same(main, Wallet.Instance);
        Assert.Equal(100, main.Money);
        Assert.Equal("100", main.moneyText.Text);
    }

    [Fact]
    public void An_unreadable_record_starts_the_wallet_empty_with_a_warning()
    {
        economy.Save.SetString(Wallet.WalletDataKey, "not a record");

        var wallet = economy.Wallet();

        Assert.Equal((0d, 0d), (wallet.Money, wallet.Premium));
        // The warning has to name the key of the unreadable record.
        Assert.Contains(economy.Game.Platform.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(Wallet.WalletDataKey));
    }
}
