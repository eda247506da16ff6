using DoughRun.Interface;

namespace DoughRun.Production;

// The location's pictures, views and buy button, which its look changes.
public sealed partial class CityLocationView
{
    public Color32 affordableColor = Theme.Buy;
    public Color32 affordableShadowColor = Theme.BuyEdge;
    public Color32 notAffordableColor = Theme.Disabled;
    public Color32 notAffordableShadowColor = Theme.DisabledEdge;

    public SceneObject? lockedView;
    public SceneObject? unlockedView;

    public required Image locationImg { get; init; }
    public required string locationLockedSprite { get; init; }
    public required string locationUnlockedCurrentSprite { get; init; }
    public required string locationUnlockedSprite { get; init; }

    /// <summary>The buy button: its face and, as its lower edge, its shadow.</summary>
    public Image? buttonImage;

    public Label? costText;

    /// <summary>The main wallet; the game manager's when not set.</summary>
    public Wallet? originalWallet;
}
