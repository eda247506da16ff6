namespace DoughRun.LiveOps;

/// <summary>
/// The shop catalogue the game manager keeps for the run and hands to the shop: the packs read at load, each with
/// its price text. Nothing is charged, so a pack is granted the moment the player takes it.
/// </summary>
public sealed class InApps
{
    public InApps(IReadOnlyList<InApp> packs)
    {
        Packs = packs;
        ShopPrices.Apply(packs);
    }

    public IReadOnlyList<InApp> Packs { get; }
}
