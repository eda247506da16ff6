namespace DoughRun.Production;

/// <summary>
/// Weighs every van purchase up to the first street that is locked or has a free slot by the delivery it adds for
/// its price, and tries the best one whose cost the cash and a minute's income cover.
/// </summary>
public sealed partial class UpgradeVans(CityBlock block, Wallet wallet) : BaseUpgradeMechanic(block, wallet)
{
    public override bool Upgrade()
    {
        var budget = Wallet.Money + 60 * Block.MoneyPerSec;
        var best = Candidates().OrderByDescending(c => c.priceGainRaport).FirstOrDefault(c => c.Cost < budget);
        return best?.Upgrade(Block, Wallet) ?? false;
    }

    /// <summary>The candidates in the depot's price order; the walk ends at the first street that takes a purchase.</summary>
    public List<ToUpgrade> Candidates()
    {
        var candidates = new List<ToUpgrade>();
        foreach (var street in Block.HQ.Streets)
        {
            if (!street.Unlocked)
            {
                candidates.Add(new ToUpgrade
                {
                    streetToBuy = street,
                    priceGainRaport = street.NextVanProductivity / (street.NextVanPrice + street.FinnalPrice),
                });
                break;
            }
            // A van at its top level would take its price again and change nothing.
            foreach (var van in street.UnlockedVans.Where(v => v.VanData is { AtMaxLevel: false }))
                candidates.Add(new ToUpgrade { van = van, priceGainRaport = (van.ProductivityPlus1 - van.Productivity) / van.Price });
            if (street.HasMaxVans) continue;
            candidates.Add(new ToUpgrade { streetToBuyVan = street, priceGainRaport = street.NextVanProductivity / street.NextVanPrice });
            break;
        }
        return candidates;
    }
}
