namespace DoughRun.Production;

/// <summary>A picture of cash that turns into the current wallet's own coin: hearts in Valentines, eggs at Easter.</summary>
public sealed class NeighbourhoodCurrencySpriteChanger : Component, Interface.ICurrencySpriteChanger
{
    public required Image image { get; init; }

    /// <summary>The picture of each currency; a currency without one leaves the picture as it is.</summary>
    public Dictionary<Currency, string> sprites = new()
    {
        [Currency.Money] = CurrencySprites.Cash,
        [Currency.Valentines] = CurrencySprites.Valentines,
        [Currency.Easter] = CurrencySprites.Easter,
    };

    public void Change()
    {
        if (sprites.TryGetValue(Wallet.Instance?.Currency ?? Currency.Money, out var sprite)) image.Sprite = sprite;
    }
}
