using DoughRun.Core;
using DoughRun.Game;
using DoughRun.Interface;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Content;

/// <summary>
/// Plays the real game through every screen it has, in every language, and lists together each shown text that
/// overflows its box even at its smallest size, each that shows a key in place of its translation, and each
/// picture without its drawing. The screens are those of the game's tour, reached as it reaches them, and a few
/// the tour passes by. Each language is a class of its own, so that the two play side by side.
/// </summary>
public abstract class TextFitTests(string language)
{
    private const int SettleFrames = 45;

    [Fact]
    public void No_screen_of_the_tour_shows_an_overflowing_text_a_raw_key_or_a_missing_picture()
    {
        // The tour starts as a new player does, on an empty folder, so the tutorial plays first.
        using var game = Player.FirstTime();
        using (game.Run.Enter()) Localisation.Switch(language);
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        for (var i = 0; ; i++)
        {
            TourStop stop;
            using (game.Run.Enter())
            {
                if (i >= Tour.Stops.Count) break;
                stop = Tour.Stops[i];
                stop.Go();
                // The settings' own stops switch the language; here each screen is seen in the one under test.
                if (Localisation.Language != language) Localisation.Switch(language);
            }
            game.Frames(Math.Max(1, stop.Frames));
            using (game.Run.Enter()) Collect($"{language} {stop.Name}", faults);
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults on screen:\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// Screens the tour does not photograph, reached on a loaded game as the player or the game reaches them: every
    /// authored quest in the quests panel, the bought popups of the offer kinds the tour does not buy, the popup of
    /// every locked street, and the two ad boosts the tour does not offer.
    /// </summary>
    private static IEnumerable<(string Name, Action Open)> OffTour()
    {
        yield return ("hot-offer", () => Manager.OpenHotOfferPanel());
        var quests = new QuestsFactory(File.ReadAllText(Path.Combine(Repository.Data, "Quests.csv"))).Quests;
        foreach (var three in quests.Chunk(3)) yield return ($"quests-{three[0].Index}", () => ShowQuests(three));
        foreach (var offer in new[] { "hot-offer-winter", "hot-offer-starter" })
        {
            yield return (offer, () => Tour.Stops.First(s => s.Name == offer).Go());
            yield return (offer + "-bought", () => Manager.hotOfferPanel?.Get<HotOfferPanel>()?.HotOffer?.Bought());
            yield return (offer + "-chests", ChestTour.CloseAll);
        }
        foreach (var street in City.CurrentBlock?.HQ.Streets.Where(s => !s.Unlocked).ToArray() ?? [])
            yield return ("street-popup " + street.Name, () => Manager.OpenStreetPopup(street));
        foreach (var boost in new BaseAdBoost[] { new OrdersAdBoost(), new BakingAdBoost() })
        {
            yield return ($"ads-boost-{boost.BoostType}", () => OfferAdBoost(boost));
            yield return ($"ads-boost-{boost.BoostType}-popup", () => AdBoosts()?.OnAdButtonPressed());
        }
    }

    [Fact]
    public void No_screen_off_the_tour_shows_an_overflowing_text_a_raw_key_or_a_missing_picture()
    {
        using var game = Player.Start().Loaded();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        IEnumerator<(string Name, Action Open)> screens;
        using (game.Run.Enter())
        {
            Localisation.Switch(language);
            screens = OffTour().GetEnumerator();
        }
        while (true)
        {
            string name;
            using (game.Run.Enter())
            {
                if (!screens.MoveNext()) break;
                name = screens.Current.Name;
                screens.Current.Open();
            }
            game.Frames(SettleFrames);
            using (game.Run.Enter()) Collect($"{language} {name}", faults);
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults on screen:\n" + string.Join("\n", faults));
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
        // Pictures are often named by composing, as a driver's portrait by rarity, so they are checked as shown too.
        foreach (var picture in shown.SelectMany(o => o.GetAll<Image>()))
        {
            if (picture.Enabled && picture.Sprite is { Length: > 0 } sprite && UiSystem.Current.Sprites?.Exists(sprite) == false)
                faults.Add($"no drawing: {picture.Owner} \"{sprite}\" ({where})");
        }
    }

    private static UIManager Manager => UIManager.Instance ?? throw new InvalidOperationException("The interface is not built.");

    /// <summary>Three quests of the table in the panel's places, started in the first neighbourhood.</summary>
    private static void ShowQuests(BaseQuest[] quests)
    {
        if (GameManager.Instance?.QuestsSystem is not { } system) return;
        Manager.CloseAll();
        var active = system.ActiveQuests;
        for (var i = 0; i < quests.Length && i < active.Count; i++)
        {
            active[i].Disable();
            active[i] = quests[i];
            quests[i].StartQuest();
        }
        Manager.questsPanel?.Get<UIQuestsPanel>()?.PopulateQuests();
        Manager.OpenQuestsPanel();
    }

    private static AdBoostPopup? AdBoosts() => Manager.adsPopup?.Get<AdBoostPopup>();

    private static void OfferAdBoost(BaseAdBoost boost)
    {
        Manager.CloseAll();
        AdBoosts()?.Hide();
        if (GameManager.Instance?.adsBoostManager is { } boosts) AdBoosts()?.ShowPopup(boost, boosts.AdPressedCallback, boosts.AdClosedCallback);
    }
}

public sealed class EnglishTextFitTests() : TextFitTests("English");

public sealed class GermanTextFitTests() : TextFitTests("German");
