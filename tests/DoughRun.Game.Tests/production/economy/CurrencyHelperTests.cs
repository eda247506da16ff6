/*
 * Checks how CurrencyHelper turns a currency into the sprite tag that shows its icon inside a
 * text, and that the icon names in CurrencySprites have pictures in the repository's sprites
 * folder. The tag without an argument depends on which wallet is current, so only that test builds
 * an EconomyFixture.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

public sealed class CurrencyHelperTests
{
    [Theory]
    [InlineData(Currency.Money, "<sprite=\"TextIcons\" name=\"cash\">")]
    [InlineData(Currency.Premium, "<sprite=\"TextIcons\" name=\"premium\">")]
    [InlineData(Currency.Valentines, "<sprite=\"TextIcons\" name=\"heart-coin\">")]
    [InlineData(Currency.Easter, "<sprite=\"TextIcons\" name=\"egg-coin\">")]
    [InlineData((Currency)7, "")]
    public void Each_currency_has_its_icon_tag_and_any_other_value_none(Currency currency, string tag) =>
        Assert.Equal(tag, CurrencyHelper.GetCurrencyText(currency));

    [Fact]
    public void Every_currency_icon_is_a_picture_in_the_sprites_folder()
    {
        var folder = new SpriteFolder(Path.Combine(DoughRun.Testing.Repository.Data, "sprites"));

        string[] icons = [CurrencySprites.Cash, CurrencySprites.Premium, CurrencySprites.Valentines, CurrencySprites.Easter];

        // The icon name doubles as the failure message, so a missing picture is named.
        Assert.All(icons, icon => Assert.True(folder.Exists(icon), icon));
    }

    [Fact]
    public void The_current_tag_follows_the_current_wallet()
    {
        using var economy = new EconomyFixture();
        // No wallet has been built in this test yet, and the tag is that of Money.
        Assert.Equal(CurrencyHelper.GetCurrencyText(Currency.Money), CurrencyHelper.GetCurrentCurencyText());

        var wallet = economy.Wallet();
        wallet.usedCurrency = Currency.Easter;

        Assert.Equal(CurrencyHelper.GetCurrencyText(Currency.Easter), CurrencyHelper.GetCurrentCurencyText());
    }
}
