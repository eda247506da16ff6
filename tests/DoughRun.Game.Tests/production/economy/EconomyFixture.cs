using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Economy;

/// <summary>A bare run with a save object behind the preferences, and a top bar's wallet to build on demand.</summary>
public sealed class EconomyFixture : IDisposable
{
    public EconomyFixture()
    {
        PlayerPrefsPizza.saveFile = Save;
    }

    public GameFixture Game { get; } = new();

    public SaveFile Save { get; } = new();

    /// <summary>A wallet with its labels, icons and pulses, created at once, so it has started.</summary>
    public Wallet Wallet(string name = "Wallet")
    {
        var root = Game.Add(name);
        root.SetActive(false);
        var wallet = root.Add(new Wallet
        {
            moneyText = Part<Label>(root, "Money"),
            moneyTextPanels = Part<Label>(root, "MoneyPanels"),
            premiumText = Part<Label>(root, "Premium"),
            premiumTextPanel = Part<Label>(root, "PremiumPanels"),
            currencyIcon = Part<Image>(root, "Icon"),
            currencyIconPanels = Part<Image>(root, "IconPanels"),
            moneyTweenOnLabel = Part<ScaleTween>(root, "MoneyPulse"),
            premiumTweenOnLabel = Part<ScaleTween>(root, "PremiumPulse"),
        });
        root.SetActive(true);
        return wallet;
    }

    public void Dispose() => Game.Dispose();

    private static T Part<T>(SceneObject root, string name) where T : Component, new() => root.AddChild(name).Add(new T());
}
