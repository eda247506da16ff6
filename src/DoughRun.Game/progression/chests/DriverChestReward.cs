/*
 * Grants copies of a driver kind and shows them arriving on the chest's card. Setup resolves the
 * kind, adds the copies to it at once, then has Fill draw the card as it stood before the grant.
 * Play runs the base entry and starts FillCopies, which raises prevDriverShards one by one until
 * it meets the kind's real count. Setup has to succeed first, because FillCopies ends at once
 * without the driver and bar that it stores.
 */
using System.Collections;
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Progression;

/// <summary>
/// Copies of a driver kind, named or drawn among the usable ones with 1 to 3 copies. They are granted at set-up;
/// the fill then counts them in towards the kind's next level.
/// </summary>
public sealed class DriverChestReward : ChestReward
{
    public const string Random = "Random";
    public const int RandomMin = 1;
    /// <summary>
    /// Inclusive: Setup passes RandomMax + 1 as the exclusive upper end of the draw.
    /// </summary>
    public const int RandomMax = 3;

    public required Label nameText { get; init; }
    public required LocalisedBaseText rarityText { get; init; }
    public required LocalisedBaseText levelText { get; init; }
    public required Label shardsText { get; init; }
    public required Label addedShardsText { get; init; }
    public required Image driverIcon { get; init; }
    public required Image driverMargins { get; init; }
    public required LocalisedBaseText powerText { get; init; }
    public required LocalisedBaseText effectText { get; init; }
    public required Image powerIcon { get; init; }
    public required Image shardsSlider { get; init; }
    public required SceneObject levelUpArrow { get; init; }
    public required BaseTween shardsTextTween { get; init; }
    public required BaseTween levelTextTween { get; init; }
    public required Image shardsBkgImg { get; init; }
    public Color32 notLevelUpColor = Theme.Bar;
    public Color32 levelUpColor = Theme.Vans;
    public Color32 growingColor = Theme.Orders;
    public float fillDuration = 2;
    public int fillStepsFor1 = 20;

    public DriversPair? driver;
    public int shardsReceived;

    /// <summary>The copy count shown, which the fill raises to the kind's own.</summary>
    public float prevDriverShards;

    private BarFill? bar;

    public override ChestRewardValues? Setup(ChestRewardValues values)
    {
        var reward = (DriverRewardsValues)values;
        var manager = DriversManager.Instance;
        // Without a DriversManager both lookups give null, which ends in the same warning and null
        // result as an unknown name.
        driver = reward.driverName == Random ? manager?.GetRandomDriversPair() : manager?.GetDriversPair(reward.driverName);
        if (driver is null)
        {
            Log.Warning($"A chest names the driver '{reward.driverName}', whom nobody knows; the driver is left out.");
            return null;
        }
        // The drawn name and count are written back into the record, so whoever reads the returned
        // values sees a real kind. Any count the record held before is overwritten in this case
        // only.
        if (reward.driverName == Random)
        {
            reward.driverName = driver.Name;
            reward.driversShards = Chance.Range(RandomMin, RandomMax + 1);
        }
        // Read before the loop below adds copies; read afterwards, it would equal the new count
        // and the fill would have nothing to show.
        prevDriverShards = driver.DriversNo;
        shardsReceived = Math.Max(0, reward.driversShards);
        for (var i = 0; i < shardsReceived; i++) driver.AddDriver();
        Fill();
        return values;
    }

    private void Fill()
    {
        var kind = driver!;
        var needed = kind.GetNextLevelRequirements(kind.Level);
        nameText.Text = kind.Name;
        DriverTexts.Rarity(rarityText, kind);
        levelText.SetFormat("vansPanel_vanLevel", kind.Level);
        shardsText.Text = Out(prevDriverShards, needed);
        bar = new BarFill(shardsSlider);
        bar.Set(prevDriverShards, needed);
        driverIcon.Sprite = ChestSprites.Or(DriversInfo.GetSprite(kind.Rarity, kind.SpecialTag), Sprites.Driver);
        driverMargins.Color = DriversInfo.GetColor(kind.Rarity);
        addedShardsText.Text = "+" + shardsReceived.ToString(CultureInfo.InvariantCulture);
        DriverTexts.Power(powerText, kind);
        DriverTexts.Effect(effectText, kind);
        powerIcon.Sprite = ChestSprites.Or(DriversInfo.GetPowerSprite(kind.Type), Sprites.Bolt);
        // Judged on the count before the grant: with 3 copies held, 5 needed and 3 received, the
        // card opens at 3/5 without the arrow, and FillCopies turns it on at the fifth copy.
        var ready = prevDriverShards >= needed;
        levelUpArrow.SetActive(ready);
        shardsBkgImg.Color = ready ? levelUpColor : notLevelUpColor;
    }

    public override IEnumerator Play()
    {
        yield return base.Play();
        // The fill is started but not yielded on, so Play ends while the bar is still rising.
        CoroutineStarter.RunRoutine(FillCopies());
    }

    /// <summary>About <see cref="fillDuration"/> seconds whatever the count, in sub-steps per copy.</summary>
    public IEnumerator FillCopies()
    {
        // Stopping at zero copies also keeps the division for stepTime below from dividing by
        // zero.
        if (driver is not { } kind || bar is null || shardsReceived <= 0) yield break;
        var needed = kind.GetNextLevelRequirements(kind.Level);
        // With the default 2 seconds, 4 copies get 0.5 seconds each and a single copy gets the
        // full 2.
        var stepTime = fillDuration / shardsReceived;
        while (prevDriverShards < kind.DriversNo && IsAlive)
        {
            prevDriverShards++;
            shardsText.Text = Out(prevDriverShards, needed);
            shardsTextTween.PlayForward();
            shardsBkgImg.Color = growingColor;
            // Equality makes the level tween play once, on the copy that reaches the requirement.
            // It does not play when the count already stood at or above it.
            if ((int)prevDriverShards == needed) levelTextTween.PlayForward();
            if (prevDriverShards >= needed) levelUpArrow.SetActive(true);
            yield return bar.Rise(prevDriverShards, fillStepsFor1, stepTime);
        }
        // The last state comes from the kind itself, so the arrow and count end up right even if
        // the loop stopped early.
        levelUpArrow.SetActive(kind.IsUpgradeable);
        shardsText.Text = Out(kind.DriversNo, needed);
        shardsBkgImg.Color = prevDriverShards >= needed ? levelUpColor : notLevelUpColor;
    }

    private static string Out(float copies, int needed) =>
        ((int)copies).ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
}
