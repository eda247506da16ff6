/*
 * Puts the block's van price into the question each time the popup is shown, and on confirmation
 * passes the purchase to GarageVanPurchase.
 */
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>Asks before the garage buys a van at the record's price.</summary>
public sealed class ConfirmVanPopup : Component
{
    public required LocalisedBaseText buyQuestionLavel { get; init; }
    public required Button confirmButton { get; init; }

    protected override void OnCreated() => confirmButton.Clicked += ConfirmBuy;

    protected override void OnShown()
    {
        if (City.CurrentBlock is { } block) buyQuestionLavel.SetFormat("garage_buyQuestion", ((double)block.Data.VanPrice).T());
    }

    public void ConfirmBuy()
    {
        // Buy tests the cash and the street space again, so a price no longer covered takes
        // nothing.
        if (City.CurrentBlock is { } block) GarageVanPurchase.Buy(block);
        Owner.SetActive(false);
    }
}
