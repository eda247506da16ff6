/*
 * Defines the concrete rewards a chest can hold. The public constructor takes what the raiser
 * chooses, while the parameterless one gives a blank record whose fields Visit can fill, since it
 * passes them by reference. GetCopy builds a new record from the constructor's fields only, so a
 * field outside the constructor is saved but starts afresh in a copy.
 */
namespace DoughRun.Core;

/// <summary>Cash; 0 is settled when the chest is opened.</summary>
public sealed partial class CashRewardsValues(double amount) : ChestRewardValues
{
    /// <summary>
    /// The initializer reads the constructor parameter; the methods below read this field, which
    /// hides it. A record built with 0 and later set to 50 therefore copies and saves 50.
    /// </summary>
    public double amount = amount;

    internal CashRewardsValues() : this(0) { }

    public override ChestRewardValues GetCopy() => new CashRewardsValues(amount);

    public override void Visit(SaveFields fields) => fields.Double(nameof(amount), ref amount);
}

/// <summary>Premium currency; 0 is settled when the chest is opened.</summary>
public sealed partial class PremiumRewardsValues(double amount) : ChestRewardValues
{
    public double amount = amount;

    internal PremiumRewardsValues() : this(0) { }

    public override ChestRewardValues GetCopy() => new PremiumRewardsValues(amount);

    public override void Visit(SaveFields fields) => fields.Double(nameof(amount), ref amount);
}

/// <summary>Extra van slots, shown only.</summary>
public sealed partial class VansRewardsValues(double amount) : ChestRewardValues
{
    public double amount = amount;

    internal VansRewardsValues() : this(0) { }

    public override ChestRewardValues GetCopy() => new VansRewardsValues(amount);

    public override void Visit(SaveFields fields) => fields.Double(nameof(amount), ref amount);
}

/// <summary>Copies of a driver kind; the name "Random" is settled when the chest is opened.</summary>
public sealed partial class DriverRewardsValues(string? driverName, int driversShards) : ChestRewardValues
{
    public string? driverName = driverName;
    public int driversShards = driversShards;

    internal DriverRewardsValues() : this(null, 0) { }

    public override ChestRewardValues GetCopy() => new DriverRewardsValues(driverName, driversShards);

    /// <summary>
    /// Both values go through by reference, so a name or shard count changed after construction is
    /// what gets saved.
    /// </summary>
    public override void Visit(SaveFields fields)
    {
        fields.String(nameof(driverName), ref driverName);
        fields.Int(nameof(driversShards), ref driversShards);
    }
}

/// <summary>Shards of a pizza of the current neighbourhood.</summary>
public sealed partial class PizzaRewardsValues(string? pizza, int shardsReceived) : ChestRewardValues
{
    public string? pizza = pizza;
    public int shardsReceived = shardsReceived;
    /// <summary>
    /// Not a constructor argument, so it starts false; Visit carries it, but GetCopy does not.
    /// </summary>
    public bool newPizza;
    public bool pizzaLeveledUp;

    internal PizzaRewardsValues() : this(null, 0) { }

    /// <summary>
    /// With 5 shards and both flags true, the copy has the same pizza and 5 shards but both flags
    /// false.
    /// </summary>
    public override ChestRewardValues GetCopy() => new PizzaRewardsValues(pizza, shardsReceived);

    public override void Visit(SaveFields fields)
    {
        fields.String(nameof(pizza), ref pizza);
        fields.Int(nameof(shardsReceived), ref shardsReceived);
        fields.Bool(nameof(newPizza), ref newPizza);
        fields.Bool(nameof(pizzaLeveledUp), ref pizzaLeveledUp);
    }
}

/// <summary>Parts for ingredients drawn at opening; each draw is "id,parts".</summary>
public sealed partial class IngredientsRewardsValues(int ingredientsNr, int minShards, int maxShards) : ChestRewardValues
{
    public int ingredientsNr = ingredientsNr;
    public int minShards = minShards;
    public int maxShards = maxShards;
    /// <summary>
    /// Null in a new record and in each copy, unlike the three numbers above.
    /// </summary>
    public string[]? ingredientsRewarded;

    internal IngredientsRewardsValues() : this(0, 0, 0) { }

    /// <summary>
    /// Carries over the count and shard bounds but no draws, so the copy shares no array with this
    /// record.
    /// </summary>
    public override ChestRewardValues GetCopy() => new IngredientsRewardsValues(ingredientsNr, minShards, maxShards);

    public override void Visit(SaveFields fields)
    {
        fields.Int(nameof(ingredientsNr), ref ingredientsNr);
        fields.Int(nameof(minShards), ref minShards);
        fields.Int(nameof(maxShards), ref maxShards);
        fields.Array(nameof(ingredientsRewarded), ref ingredientsRewarded, Codec.String);
    }
}
