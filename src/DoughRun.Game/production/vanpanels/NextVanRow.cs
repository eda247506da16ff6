using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The garage's new-van purchase as the vans panel shows it: a dark card with the van, the words "Next van" and
/// the buy button, so that its price reads as a price and not as a count of vans.
/// </summary>
public static class NextVanRow
{
    public static SceneObject Build(SceneObject buy)
    {
        var caption = Kit.Text("NextVanCaption", "", Theme.TextBody, Theme.White, height: 60, weight: FontWeight.ExtraBold).Keyed("vansPanel_nextVan");
        return Kit.Card("BuyRow", Kit.Row("Line", 120, Kit.Icon("VanIcon", Sprites.Van, 100), caption.Flexible(), buy));
    }
}
