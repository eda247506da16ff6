using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The garage's single-van panel: the depot's delivery, one van at a time with arrows to the others, and a new van.</summary>
public sealed partial class VanPanel : Component
{
    public required LocalisedBaseText totalDelivery { get; init; }
    public required Label buyVanLabel { get; init; }
    public required GarageEntry garageEntry { get; init; }

    /// <summary>The arrows to the other vans, which a depot of a single van has no use for.</summary>
    public IReadOnlyList<SceneObject> arrows { get; init; } = [];

    /// <summary>Opens on the van the camera follows, or on the depot's first.</summary>
    protected override void OnShown()
    {
        if ((Van.Selected ?? City.CurrentBlock?.HQ.vans.FirstOrDefault()) is { } van) SetVan(van);
    }

    protected override void OnFrame()
    {
        if (City.CurrentBlock is not { } block) return;
        totalDelivery.SetFormat("garage_totalDelivery", block.HQ.ProductivityPerMin.T());
        buyVanLabel.Text = CurrencyHelper.GetCurrentCurencyText() + " " + ((double)block.Data.VanPrice).T();
        var several = block.HQ.vans.Count > 1;
        foreach (var arrow in arrows)
            if (arrow.ActiveSelf != several) arrow.SetActive(several);
    }

    public void SetVan(Van? van)
    {
        if (van is null)
        {
            Log.Error("Null van!!!");
            return;
        }
        Van.Selected = van;
        garageEntry.SetVan(van, van.Index + 1);
    }

    /// <summary>The van that many places on in spawn order, wrapping round at both ends.</summary>
    public void SelectNextVan(int index)
    {
        if (Van.Selected is not { HQ: { } depot } selected) return;
        SetVan(depot.GetVanIndex(selected.Index + index));
    }
}
