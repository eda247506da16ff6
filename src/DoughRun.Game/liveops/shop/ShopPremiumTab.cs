using System.Collections;
using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The premium-upgrades tab: the chest tiles, and the place of the premium boosts. Its tiles are set up once and
/// re-coloured every 0.2 s by what the wallet holds.
/// </summary>
public sealed class ShopPremiumTab : Component
{
    public const float RefreshSeconds = 0.2f;

    public required ShopChestView[] shopChestViews { get; init; }

    /// <summary>Where the premium boosts stand, above the chests.</summary>
    public required SceneObject boostsParent { get; init; }

    private Routine? refresh;

    public void Init()
    {
        foreach (var view in shopChestViews) view.Init(ShopChestPurchase.OnChestBuy);
        CoroutineStarter.Stop(refresh);
        refresh = CoroutineStarter.RunRoutine(Refresh());
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            foreach (var view in shopChestViews) view.UpdateVisuals();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
