using System.Collections.Concurrent;

using Velk;

namespace DoughRun.Core;

/// <summary>
/// The game's saved classes by bare class name: the only classes a "$type" of the save text may name. A kind
/// declared elsewhere (each quest kind) enters itself with <see cref="Register{T}"/> before a save is read.
/// </summary>
public static class SaveKinds
{
    private static readonly ConcurrentDictionary<string, Kind> ByName = new(StringComparer.Ordinal);

    static SaveKinds()
    {
        Register(() => new SaveFile());
        Register(() => new SerializedData());
        Register(() => new Bake());
        Register(() => new OrdersData());
        Register(() => new PizzasData());
        Register(() => new PizzaData());
        Register(() => new IngredientData());
        Register(() => new PizzaRecipeManagerData());
        Register(() => new PizzaRecipeData());
        Register(() => new TutorialData());
        Register(() => new VansSave());
        Register(() => new VansSave.StreetSave());
        Register(() => new UpgradeWarningData());
        Register(() => new IdleProductionData());
        Register(() => new QueuedNotification());
        Register(() => new QuestsData());
        Register(() => new ChestsData());
        Register(() => new CashRewardsValues());
        Register(() => new PremiumRewardsValues());
        Register(() => new VansRewardsValues());
        Register(() => new DriverRewardsValues());
        Register(() => new PizzaRewardsValues());
        Register(() => new IngredientsRewardsValues());
        Register(() => new HotOfferData());
        Register(() => new HotOfferDataStarterPack());
        Register(() => new SpecialTagsData());
        Register(() => new NeighbourhoodEventData());
        Register(() => new ValentinesEventData());
        Register(() => new EasterEventData());
        Register(() => new PlayerSheetsData());
        Register(() => new DriversPairData());
        Register(() => new DriverData());
        Progression.QuestKinds.RegisterSaveKinds();
    }

    /// <summary>Enters a saved class under its bare name; the same class again changes nothing.</summary>
    public static void Register<T>(Func<T> make) where T : class, ISaveRecord
    {
        var kind = new Kind(typeof(T), make);
        var known = ByName.GetOrAdd(NameOf(typeof(T)), kind);
        if (known.Type != typeof(T))
            throw new InvalidOperationException($"Two saved classes share a name: {known.Type} and {typeof(T)}.");
    }

    /// <summary>The type tag of a class: its bare name, whatever its namespace or outer class.</summary>
    public static string NameOf(Type type) => type.Name;

    /// <summary>The kind a type tag names; an assembly, a namespace or an outer class before the name is ignored.</summary>
    internal static Kind? Find(string tag)
    {
        var name = tag.Split(',')[0].Trim();
        name = name[(name.LastIndexOfAny(['.', '+']) + 1)..];
        return ByName.GetValueOrDefault(name);
    }

    /// <summary>The kind of exactly this class, which builds a fresh one.</summary>
    internal static Kind? Own(Type type) => ByName.TryGetValue(NameOf(type), out var kind) && kind.Type == type ? kind : null;

    internal sealed record Kind(Type Type, Func<ISaveRecord> Make);
}
