using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// The city: the production model of every neighbourhood, built once at start-up and kept for the whole run, the
/// neighbourhood the player looks at, and the gameplay statistics.
/// </summary>
public sealed partial class City : Component
{
    private static readonly PerRun<State> state = new(() => new State());

    public List<NeighbourhoodDetails> neighbourhoods = [];
    public string CityName = "Zazuzid Town";

    /// <summary>The city; a scene search finds it while none was injected yet.</summary>
    public static City? instance
    {
        get => state.Value.City ??= Run.Current.Scenes.AllComponents<City>().FirstOrDefault();
        private set => state.Value.City = value;
    }

    public static CityBlock? CurrentBlock => state.Value.CurrentBlock;

    public static GamePlayStats GamePlayStats => state.Value.Stats;

    public static IReadOnlyDictionary<string, CityBlockManager> PreloadedCityBlocks => state.Value.Blocks;

    /// <summary>The save whose records the neighbourhoods were built from and write into.</summary>
    public static SaveFile? SaveObject => state.Value.Save;

    public static CityBlockManager GetCityBlockManager(string id) => state.Value.Blocks[id];

    /// <summary>The save record of a neighbourhood by its name.</summary>
    public static SerializedData GetRecord(string name) => state.Value.Save?.cityBlockDatas[name]
        ?? throw new InvalidOperationException("The neighbourhoods were not loaded.");

    /// <summary>Builds the model of every neighbourhood of the list; the premium boosts must exist.</summary>
    public void SoftLoadAllCityBlocks() => SoftLoadAllCityBlocks(GameManager.Instance!.saveFile);

    public void SoftLoadAllCityBlocks(SaveFile save)
    {
        state.Value.Save = save;
        var blocks = state.Value.Blocks = new Dictionary<string, CityBlockManager>(StringComparer.Ordinal);
        foreach (var details in neighbourhoods)
        {
            var record = save.cityBlockDatas[details.name];
            var factory = new CityBlockFactory(details.name, record);
            blocks.Add(details.id, new CityBlockManager
            {
                baking = factory.Baking,
                bakingTapBoost = factory.BakingTapBoost,
                orders = factory.Orders,
                ordersBoosts = factory.OrdersBoosts,
                pizzaManager = factory.Pizzas.PizzaManager,
                ingredientsManager = factory.Pizzas.IngredientsManager,
                pizzaRecipesManager = factory.Pizzas.PizzaRecipeManager,
                preLoadedStreets = factory.PreLoadedStreets,
                record = record,
            });
        }
    }

    /// <summary>The neighbourhood the player now looks at; after the start-up scenes load and after every switch.</summary>
    public void InjectCurrentBlock(CityBlock block)
    {
        state.Value.CurrentBlock = block;
        instance = this;
    }

    /// <summary>Neighbourhoods open to play: the first one always, the others once unlocked, and the events that run.</summary>
    public static List<string> AvailableNeighbourhoodsIds() =>
        [.. (instance?.neighbourhoods ?? []).Where(n => n.isEvent ? EventRuns(n.name)
            : n.id == "neighborhood0" || PlayerPrefsPizza.GetInt(n.sceneName + "_Unlocked") == 1).Select(n => n.id)];

    private static bool EventRuns(string name) => LiveOps.NeighbourhoodEventsManager.Instance?.GetEvent(name) is { Started: true, Ended: false };

    private sealed class State
    {
        public City? City;
        public CityBlock? CurrentBlock;
        public GamePlayStats Stats = new();
        public Dictionary<string, CityBlockManager> Blocks = new(StringComparer.Ordinal);
        public SaveFile? Save;
    }
}
