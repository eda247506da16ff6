using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

// The objects of the panel that its behaviour fills. A kind without a driver, chests or cash has none of their texts.
public sealed partial class HotOfferPanel
{
    /// <summary>The offer kind the panel shows; an offer of another kind is not held.</summary>
    public required HotOfferKind kind { get; init; }

    /// <summary>The hours of income that the cash is worth.</summary>
    public LocalisedBaseText? productionProfitText;

    public required Label premiumToGet { get; init; }
    public required Label priceText { get; init; }
    public Label? moneyToGet;

    /// <summary>The button on the neighbourhood view that opens the panel again, and its clock.</summary>
    public required SceneObject hotOfferButton { get; init; }
    public required Label hotOfferButtonClock { get; init; }

    public required Label hotOfferPanelClock { get; init; }
    public LocalisedBaseText? driverPower;
    public Label? driverEffect;
    public LocalisedBaseText? chestsToGet;
    public required HotOfferPopup boughtPopup { get; init; }
    public BaseTween? entryTween;

    /// <summary>Swallows the taps of the panel's first second after it opens by itself.</summary>
    public SceneObject? clickProtection;
}
