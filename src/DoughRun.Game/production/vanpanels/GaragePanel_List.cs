/*
 * Pairs the depot's vans with the prebuilt cards and sells new vans. OnShown takes the current
 * block's van list and lays out the cards; OnFrame then refreshes the total, the price and the
 * button, and lays the cards out again when the depot counts more vans than at the last layout.
 * BuyNewVan therefore does no refresh of its own.
 */
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The garage as a list: one row for each of the depot's vans, their delivery, and a new van.</summary>
public sealed partial class GaragePanel_List : Component
{
    public required GarageEntry[] entries { get; init; }
    public required LocalisedBaseText totalProductivityLabel { get; init; }
    public required Label buyVanLabel { get; init; }
    public required Button buyVanButton { get; init; }

    public List<Van> vans = [];
    public int vansNo;

    protected override void OnCreated() => buyVanButton.Clicked += BuyNewVan;

    protected override void OnShown()
    {
        if (City.CurrentBlock is not { } block) return;
        vans = block.HQ.vans;
        AssignEntries();
    }

    public void AssignEntries()
    {
        // Card i shows van i under the number i + 1: with 3 vans, cards 0 to 2 show and the rest
        // hide.
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].Owner.SetActive(i < vans.Count);
            if (i < vans.Count) entries[i].SetVan(vans[i], i + 1);
        }
        // OnFrame compares against this count, so the cards are reassigned on growth and not every
        // frame.
        vansNo = vans.Count;
    }

    protected override void OnFrame()
    {
        if (City.CurrentBlock is not { } block) return;
        if (block.HQ.VansNumber > vansNo) AssignEntries();
        totalProductivityLabel.SetFormat("garage_totalDelivery", block.HQ.ProductivityPerMin.T());
        buyVanButton.Interactable = GarageVanPurchase.CanBuy(block);
        buyVanLabel.Text = CurrencyHelper.GetCurrentCurencyText() + " " + ((double)block.Data.VanPrice).T();
    }

    public void BuyNewVan()
    {
        if (City.CurrentBlock is { } block) GarageVanPurchase.Buy(block);
    }
}
