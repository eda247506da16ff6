/*
 * Fills the panel from the current block's unlocked streets. PopulateVans caches those streets,
 * the van counts and the street to buy for, matches rows to vans, then calls UpdateVisuals.
 * UpdateVisuals, which the refresh routine repeats, works from that cache, so a new van or street
 * shows up only once PopulateVans runs again.
 */
using DoughRun.Core;

namespace DoughRun.Production;

public sealed partial class VansPanel
{
    /// <summary>One row per van of the open streets, in price order and slot order; the rows are kept and reused.</summary>
    public void PopulateVans()
    {
        if (City.CurrentBlock is not { } block) return;
        totalVansNo = unlockedVansNo = 0;
        currentUnlockedStreets = block.HQ.UnlockedStreets;
        firstStreetWithoutMaxVans = null;
        firstLockedStreet = Array.Find(block.HQ.Streets, s => !s.Unlocked);
        var used = 0;
        foreach (var street in currentUnlockedStreets)
        {
            PlayerPrefsPizza.SetInt(street.Name + "_Seen", 1);
            // The first street with a free slot keeps the field; OnBuyVan buys for that street.
            if (!street.HasMaxVans) firstStreetWithoutMaxVans ??= street;
            foreach (var van in street.UnlockedVans)
            {
                if (used == currentVans.Count) currentVans.Add(NewRow());
                var row = currentVans[used++];
                row.SetInfo(van, OnVanUpgrade, OpenDriverSelectionForVan);
                row.Owner.SetActive(true);
            }
            unlockedVansNo += street.UnlockedVans.Length;
            totalVansNo += street.MaxVans;
        }
        // Rows beyond the vans are hidden, not removed: with five rows and three vans, rows 3 and
        // 4 go dark until needed again.
        for (var i = used; i < currentVans.Count; i++) currentVans[i].Owner.SetActive(false);
        // At 6/6 vans the entry still shows while a street is locked, with its cannot-buy side on.
        buyVanObject.SetActive(unlockedVansNo < totalVansNo || !block.HQ.AllStreetsUnlocked);
        buyVanObject.SetAsLastSibling();
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (City.CurrentBlock is not { } block) return;
        var tag = CurrencyHelper.GetCurrentCurencyText();
        // With every open street full, the price shown is the first locked street's, or 0 when
        // none is left.
        var next = firstStreetWithoutMaxVans ?? firstLockedStreet;
        nextVanCost.Text = tag + " " + (next is null ? "0" : next.NextVanPrice.T());
        var waiting = block.Orders.WaitingDelivery;
        // Whole pizzas, as on the label in the town: the part of one still in the oven is not waiting yet.
        waitingQueue.Text = CurrencyHelper.Tag(Interface.Sprites.Pizza) + Math.Truncate(waiting).T();
        var total = currentUnlockedStreets.Sum(s => s.TotalDelivery);
        QueueGauges.Show(QueueGauges.Of(waiting, total), waitingQueueBkg,
            (waitingQueueNormalColor, waitingQueueMediumColor, waitingQueueHighColor), mediumMark, highMark);
        vansNo.Text = $"{unlockedVansNo}/{totalVansNo}";
        productivity.SetFormat("vansPanel_productivityPerMin", total.T());
        foreach (var row in currentVans) if (row.Owner.ActiveSelf) row.UpdateVisuals();
        // Tested on each refresh because cash changes between them; cash equal to the price leaves
        // the button off.
        buyNextVanButton.Interactable = firstStreetWithoutMaxVans is { } street && CanBuyVan(street);
        canBuyVanObject.SetActive(firstStreetWithoutMaxVans is not null);
        cannotBuyVanObject.SetActive(firstStreetWithoutMaxVans is null);
    }

    private VanEntry NewRow()
    {
        var made = vanEntry();
        made.SetParent(vansParent);
        return made.Require<VanEntry>();
    }
}
