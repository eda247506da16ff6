/*
 * Checks the developer keys that add cash or premium to the current wallet. Press queues a key in
 * the run's pending input and plays the frames in which the wallet reacts to it. The keys count
 * only while DeveloperKeys is on and no text field has the keyboard.
 */
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

public sealed class WalletDeveloperKeysTests : IDisposable
{
    private readonly EconomyFixture economy = new();

    public void Dispose() => economy.Dispose();

    private Input Input => economy.Game.Run.Input;

    private void Press(Key key)
    {
        Input.Pending.Pressed.Add(key);
        economy.Game.Frames();
    }

    [Theory]
    [InlineData(Key.Insert, 1e13, 0)]
    [InlineData(Key.Delete, 1e17, 0)]
    [InlineData(Key.End, 1e30, 0)]
    [InlineData(Key.P, 0, 100_000)]
    public void Each_key_adds_its_amount_to_the_current_wallet_with_developer_keys_on(Key key, double cash, double premium)
    {
        var wallet = economy.Wallet();
        Input.DeveloperKeys = true;
        economy.Game.Frames();

        Press(key);

        Assert.Equal((cash, premium), (wallet.Money, wallet.Premium));
    }

    [Fact]
    public void Without_developer_keys_or_while_a_text_field_has_the_keyboard_the_keys_do_nothing()
    {
        var wallet = economy.Wallet();
        economy.Game.Frames();

        // This press has developer keys off; the next two have them on but a text field focused,
        // so each condition is tested alone.
        Press(Key.P);
        Input.DeveloperKeys = true;
        Input.TextFieldFocused = true;
        Press(Key.P);
        Press(Key.Insert);

        Assert.Equal((0d, 0d), (wallet.Money, wallet.Premium));
    }

    [Fact]
    public void Only_the_current_wallet_hears_the_keys()
    {
        var main = economy.Wallet("Main");
        // Built last, this wallet is the current one.
        var current = economy.Wallet("Event");
        Input.DeveloperKeys = true;
        economy.Game.Frames();

        Press(Key.Insert);

        Assert.Equal((0d, 1e13), (main.Money, current.Money));
    }
}
