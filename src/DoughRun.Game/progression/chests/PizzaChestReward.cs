/*
 * Grants pizza shards at set-up and then replays the climb they caused. Setup finds the pizza,
 * snapshots its standing in before, works out the outcome on a copy, and only then adds the shards
 * through the pizza manager. Fill draws the card from the snapshot, and Play starts FillShards,
 * which steps another copy forward shard by shard. The animation therefore never changes the
 * pizza, and shardsReceived serves as its countdown.
 */
using System.Collections;
using System.Globalization;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// Shards of a pizza of the current neighbourhood, maybe doubled by the premium boost. They are granted at set-up
/// like every other reward, so neither a quit nor the next chest loses them; the fill then shows the pizza's climb
/// from where it stood before, shard by shard.
/// </summary>
public sealed class PizzaChestReward : ChestReward
{
    public const string DoublingBoost = "StreetsPizzaSlices";

    public required Image pizzaImg { get; init; }
    public required LocalisedBaseText pizzaName { get; init; }
    public required LocalisedBaseText pizzaLevel { get; init; }
    public required Label shardsReceivedText { get; init; }
    public required SceneObject levelUpArrow { get; init; }
    public required SceneObject newPizzaTag { get; init; }
    public required Image pizzaRays { get; init; }
    public required Image levelBkg { get; init; }
    public required Label shardsText { get; init; }
    public required Image shardsSlider { get; init; }
    public required BaseTween shardsTextTween { get; init; }
    public required BaseTween levelTextTween { get; init; }
    public Color32 newPizzaRaysColor = Theme.GainYellow;
    public Color32 levelUpRaysColor = Theme.Gain;
    public Color32 levelBkgNewColor = Theme.Bakery;
    public Color32 levelBkgLevelUpColor = Theme.Vans;
    public float fillDuration = 2;
    public int fillStepsFor1 = 20;

    public Pizza? pizza;

    /// <summary>The shards the fill has still to show.</summary>
    public int shardsReceived;

    /// <summary>
    /// The standing before the grant. ShardClimb is a struct, so assigning it to a local gives a
    /// separate copy that can advance while this one stays put.
    /// </summary>
    private ShardClimb before;
    private BarFill? bar;

    public override ChestRewardValues? Setup(ChestRewardValues values)
    {
        var reward = (PizzaRewardsValues)values;
        var menu = City.CurrentBlock?.BlockManager.pizzaManager;
        pizza = menu?.GetPizzaByName(reward.pizza ?? "");
        if (menu is null || pizza is null)
        {
            Log.Warning($"A chest names the pizza '{reward.pizza}', which this neighbourhood lacks; it is left out.");
            return null;
        }
        // The draw runs from 0 to 99, so a boost value of 25 doubles the shards in 25 of 100
        // outcomes and a value of 0 in none. The doubled count is kept in the record.
        if (Chance.Range(0, 100) < PremiumBoostsManager.Value(DoublingBoost)) reward.shardsReceived *= 2;
        shardsReceived = Math.Max(0, reward.shardsReceived);
        // Has to come before AddShards, or the card would open on the new standing and replay the
        // climb from there.
        before = ShardClimb.Of(pizza);
        var after = before;
        for (var i = 0; i < shardsReceived; i++) after.Add();
        // New means locked, without a single shard and at level 0. It is tested before the grant,
        // since the shards added below would make it false.
        reward.newPizza = !pizza.Unlocked && pizza.Shards == 0 && pizza.CurrentLevel.Level == 0;
        // Unlocking counts as a level-up too, even when the row stays the same.
        reward.pizzaLeveledUp = after.Row != before.Row || after.Unlocked != before.Unlocked;
        menu.AddShards(pizza.Name, shardsReceived);
        Fill(reward);
        return values;
    }

    private void Fill(PizzaRewardsValues reward)
    {
        var info = PizzasInfo.GetPizzaInfo(pizza!.Name);
        pizzaImg.Sprite = info?.sprite ?? Sprites.Pizza;
        pizzaName.Set(info?.localisation ?? pizza.Name);
        pizzaLevel.SetFormat(LevelKey, before.Level);
        newPizzaTag.SetActive(reward.newPizza);
        levelUpArrow.SetActive(false);
        // Colours follow the state before the grant: a pizza still locked opens in the new-pizza
        // colours, and FillShards switches them at the unlock.
        pizzaRays.Color = before.Unlocked ? levelUpRaysColor : newPizzaRaysColor;
        levelBkg.Color = before.Unlocked ? levelBkgLevelUpColor : levelBkgNewColor;
        shardsReceivedText.Text = "+" + shardsReceived.ToString(CultureInfo.InvariantCulture);
        bar = new BarFill(shardsSlider);
        bar.Set(before.Shards, NeededOf(before));
        shardsText.Text = Out(before);
    }

    public const string LevelKey = "streetUnlockedAnim_pizzaLevel";

    /// <summary>The level number the pizza stood at before this chest.</summary>
    public int LevelBefore => before.Level;

    public override IEnumerator Play()
    {
        yield return base.Play();
        CoroutineStarter.RunRoutine(FillShards());
    }

    /// <summary>About <see cref="fillDuration"/> seconds whatever the count, in sub-steps per shard.</summary>
    public IEnumerator FillShards()
    {
        // A finished fill has counted shardsReceived down to 0, so a second run stops here; the
        // check also protects the division below.
        if (bar is null || shardsReceived <= 0) yield break;
        var stepTime = fillDuration / shardsReceived;
        var climb = before;
        while (shardsReceived > 0 && IsAlive)
        {
            // Read before Add, because a step that unlocks or raises the row changes what the bar
            // counts towards.
            var neededBefore = NeededOf(climb);
            var changed = climb.Add();
            if (changed)
            {
                levelTextTween.PlayForward();
                levelUpArrow.SetActive(true);
                pizzaLevel.SetFormat(LevelKey, climb.Level);
                pizzaRays.Color = levelUpRaysColor;
                levelBkg.Color = levelBkgLevelUpColor;
            }
            // On a level-up the bar first rises to the old requirement and is then reset for the
            // next one. At 9 of 10, one more shard leaves climb.Shards at 0, so the bar fills to
            // 10 before Set drops it to 0.
            yield return bar.Rise(changed ? neededBefore : climb.Shards, fillStepsFor1, stepTime);
            bar.Set(climb.Shards, NeededOf(climb));
            shardsText.Text = Out(climb);
            shardsTextTween.PlayForward();
            shardsReceived--;
        }
    }

    /// <summary>The shards that the bar counts towards: the unlock's while the pizza is locked.</summary>
    private static int NeededOf(ShardClimb climb) => climb.Unlocked ? climb.Needed : climb.Current.Cost;

    private static string Out(ShardClimb climb) => $"{climb.Shards}/{NeededOf(climb)}";
}
