using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Content;

/// <summary>
/// Plays the real game, opens every screen it has in every language, and lists together each shown text that
/// overflows its box even at its smallest size, and each that shows a key in place of its translation.
/// </summary>
public sealed class TextFitTests : IDisposable
{
    private const int SettleFrames = 45;

    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>How each screen is reached, as the player or the game's own openings reach it.</summary>
    private static readonly (string Name, Action<Player> Open)[] screens =
    [
        ("neighbourhood", _ => Manager.CloseAll()),
        ("bakery", _ => Manager.OpenBaking()),
        ("orders", _ => Manager.OpenOrders()),
        ("vans", _ => Manager.OpenVans()),
        ("drivers", _ => Manager.OpenDriversCollection()),
        ("street-popup", _ =>
        {
            if (City.CurrentBlock?.HQ.Streets.FirstOrDefault(s => !s.Unlocked) is { } street) Manager.OpenStreetPopup(street);
        }),
        ("garage", _ => { Manager.CloseAll(); Manager.vanPanel?.SetActive(true); }),
        ("pizza", _ => Manager.OpenPizza()),
        ("recipes", _ => { Manager.CloseAll(); Manager.pizzaRecipes?.Get<IRecipesPanel>()?.Show(); }),
        ("recipe-editor", _ => Recipes?.OnCreateRecipePressed()),
        ("ingredients", _ => { Recipes?.recipeCreationPopup.OnCloseButton(); Recipes?.OnIngredientsTab(); }),
        ("settings", _ => Manager.OpenSettings()),
        ("settings-reset", _ => Click("Reset")),
        ("new-feature", _ =>
        {
            Click("Cancel");
            Manager.CloseAll();
            Find("NewFeaturePopup")?.Get<NewFeaturePopup>()?.Show(3);
        }),
        ("sound-tuning", _ => { Manager.CloseAll(); Manager.OpenSoundsEditor(); }),
        ("shop-packs", _ => Manager.OpenShopPanel(true)),
        ("shop-upgrades", _ => Manager.OpenShopPanel(false)),
        ("hot-offer", _ => Manager.OpenHotOfferPanel()),
        ("ads-multiplier", _ => Manager.OpenAdsMultiplierPanel()),
        ("medals", _ => Manager.OpenMedalPanel()),
        ("gameplay-stats", _ => Manager.OpenGamePlayStats()),
        ("exit-popup", game => { Manager.CloseAll(); game.Key(Key.Escape); }),
        ("city-map", _ => { Manager.CloseAll(); CityMap.Open(); }),
        ("city-map-coming-soon", _ => CityMap.OpenComingSoon()),
        ("welcome-back", _ =>
        {
            if (Wallet.Instance is { } wallet) wallet.Premium = 45;
            Manager.SetWelcomeBack(51_686_000, 7200);
        }),
        ("welcome-back-no-premium", _ =>
        {
            if (Wallet.Instance is { } wallet) wallet.Premium = 0;
            Manager.SetWelcomeBack(51_686_000, 7200);
        }),
        ("city-map-back", _ => { Manager.CloseAll(); CityMap.Back(); }),
    ];

    [Fact]
    public void No_shown_text_overflows_its_box_or_shows_a_raw_key_on_any_screen_in_any_language()
    {
        game.Loaded();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var language in new[] { "English", "German" })
        {
            using (game.Run.Enter())
            {
                Localisation.Switch(language);
                if (Wallet.Instance is { } wallet && wallet.Money < 1000) wallet.Money += 1240;
            }
            foreach (var (name, open) in screens)
            {
                using (game.Run.Enter()) open(game);
                game.Frames(SettleFrames);
                using (game.Run.Enter()) Collect($"{language} {name}", faults);
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} texts do not fit or are not translated:\n" + string.Join("\n", faults));
    }

    /// <summary>Every key of every language, with whether some language translates it to itself.</summary>
    private static readonly Dictionary<string, bool> keys = new[] { "English", "German" }
        .SelectMany(l => Localisation.Read(File.ReadAllText(Path.Combine(Repository.Data, "Localisation", l + ".txt"))))
        .GroupBy(e => e.Key).ToDictionary(g => g.Key, g => g.Any(e => e.Value == e.Key));

    private static void Collect(string where, SortedSet<string> faults)
    {
        var shown = Run.Current.Scenes.All.ToArray().SelectMany(s => s.Roots.ToArray())
            .SelectMany(r => r.SelfAndDescendants(includeInactive: false));
        foreach (var label in shown.SelectMany(o => o.GetAll<Label>()))
        {
            if (!label.Enabled || label.Text.Length == 0) continue;
            if (label.Layout.Overflows) faults.Add($"overflows: {label.Owner} \"{label.Text}\" ({where})");
            if (keys.TryGetValue(label.Text, out var itself) && !itself) faults.Add($"raw key: {label.Owner} \"{label.Text}\" ({where})");
        }
    }

    private static UIManager Manager => UIManager.Instance ?? throw new InvalidOperationException("The interface is not built.");

    private static PizzaRecipesPanel? Recipes => Manager.pizzaRecipes?.Get<PizzaRecipesPanel>();

    private static SceneObject? Find(string name) => Run.Current.Scenes.FindObject(name);

    private static void Click(string name) => Find(name)?.Get<Button>()?.Click();
}
