using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Production;

/// <summary>
/// One pizza of a neighbourhood's menu: its level rows and its saved progress, which it changes in place. Shards
/// unlock it at its first row, then each next row's cost climbs one row.
/// </summary>
public sealed class Pizza
{
    private readonly List<PizzaCSV> levels;
    private readonly string pizzaName;
    private readonly PizzaData savedData;

    public Pizza(string dataPath, string pizzaName, PizzaData savedData)
        : this(LevelTables.Read<PizzaCSV>(dataPath), pizzaName, savedData)
    {
    }

    internal Pizza(List<PizzaCSV> levels, string pizzaName, PizzaData savedData)
    {
        this.levels = levels;
        this.pizzaName = pizzaName;
        this.savedData = savedData;
        if (levels.Count == 0 || levels[0].Cost != 0) return;
        savedData.unlocked = true;
        savedData.hasBeedSeen = true;
    }

    public string Name => pizzaName;

    public IReadOnlyList<PizzaCSV> Levels => levels;

    public PizzaCSV CurrentLevel => levels[savedData.level];

    /// <summary>The level the player reads now: see <see cref="LevelShownAt"/>.</summary>
    public int LevelShown => LevelShownAt(levels, savedData.level);

    /// <summary>
    /// A row's level number as the player reads it. A table that begins with the locked row (level 0) counts from
    /// that row as 1, so a pizza just unlocked reads level 1, a locked one the level it will open at, and every
    /// level bought adds one.
    /// </summary>
    public static int LevelShownAt(IReadOnlyList<PizzaCSV> rows, int row) => rows[row].Level + (rows[0].Level == 0 ? 1 : 0);

    /// <summary>The row after the current one; the current row at the maximum level.</summary>
    public PizzaCSV NextLevel => AtMaxLevel ? CurrentLevel : levels[savedData.level + 1];

    public bool AtMaxLevel => savedData.level + 1 >= levels.Count;

    public int Shards => savedData.shards;

    public bool Unlocked => savedData.unlocked;

    public bool HasBeenSeen => savedData.hasBeedSeen;

    public bool JustLeveledUp => savedData.justLeveledUp;

    public double AddedIncome => NextLevel.Income - CurrentLevel.Income;

    public double AddedBakingBonus => NextLevel.BakingBonus - CurrentLevel.BakingBonus;

    public double AddedSpeedBonus => NextLevel.VanSpeedBonus - CurrentLevel.VanSpeedBonus;

    public double AddedOrdersBonus => NextLevel.OrderBonus - CurrentLevel.OrderBonus;

    public bool CanBeUpgraded => !AtMaxLevel && savedData.shards >= NextLevel.Cost;

    /// <summary>While locked the current row is the first, whose cost unlocks the pizza.</summary>
    public bool CanBeUnlocked => savedData.shards >= CurrentLevel.Cost;

    /// <summary>The price per pizza while this pizza is the selected one.</summary>
    public double CurrentIncome => CurrentLevel.Income;

    /// <summary>Unlocks the pizza and levels it as far as the shards reach; shards past the last row stay held.</summary>
    public void AddShards(int shards)
    {
        savedData.shards += shards;
        if (savedData.unlocked) Upgrade();
        else Unlock();
    }

    public void Unlock()
    {
        if (!CanBeUnlocked) return;
        savedData.unlocked = true;
        savedData.shards -= levels[0].Cost;
        Upgrade();
    }

    /// <summary>
    /// Climbs every row the shards pay for; the quests hear one event a level, all after the last level change,
    /// so none of them sees a level in between.
    /// </summary>
    public void Upgrade()
    {
        if (!CanBeUpgraded) return;
        savedData.shards -= NextLevel.Cost;
        savedData.level++;
        savedData.justLeveledUp = true;
        Upgrade();
        EventManager.Raise(new UpgradePizzaQuestEvent());
    }

    public void SetAsSeen() => savedData.hasBeedSeen = true;

    public void LevelUpSeen() => savedData.justLeveledUp = false;
}
