/*
 * Feeds SaveJson text that is damaged or does not fit and expects either null or a whole save,
 * without an exception. The hand-written cases go mostly through Read, which demands a save and
 * runs AssertWhole, so they also check records that the case does not mention. The generated test
 * numbers the values of a filled save with Places, swaps two of them through Replace, and then
 * checks the result with AssertWhole and another round trip.
 */
using System.Text.Json.Nodes;
using CsCheck;
using DoughRun.Core;

using Velk;

namespace DoughRun.Game.Tests.Core.Save;

public sealed class SaveJsonDamageTests : IDisposable
{
    private readonly SaveFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_null_where_a_record_or_collection_belongs_reads_as_the_default()
    {
        // The key cityBlockDatas appears twice, first as null and then with null entries. Neither
        // may remove a default neighbourhood, and "Elsewhere" must not be added with nothing in
        // it, so the count stays at four.
        var save = Read("""
            {"cityBlockDatas":null,"questsData":null,"LNdayMoments":null,"tutorialData":null,"neighbourhoodEventsData":[null],
             "cityBlockDatas":{"Easter":null,"Elsewhere":null},
             "chestsData":{"chestsToOpen":[null,[null,{"$type":"CashRewardsValues","amount":5}]]}}
            """);

        Assert.Equal(48, save.LNDayMoments.Length);
        Assert.Equal(4, save.cityBlockDatas.Count);
        Assert.True(save.NeighbourhoodEventsData[0] is ValentinesEventData);
        // Nulls are dropped at both levels: the null chest goes, and so does the null inside the
        // second chest, which leaves one chest with one reward.
        var chest = Assert.Single(save.ChestsData.chestsToOpen!);
        Assert.Equal(5, Assert.IsType<CashRewardsValues>(Assert.Single(chest)).amount);
    }

    [Fact]
    public void A_value_of_the_wrong_type_keeps_the_default_and_the_rest_reads()
    {
        var save = Read("""
            {"playTimeSeconds":"lots","intDictionary":{"a":"x","b":2,"c":1.5,"d":1e99},
             "cityBlockDatas":{"Easter":5,"Sheyenne Oaks":{"VanPrice":true,"NrOfPizza":3}},
             "tutorialData":[1,2],"LNdayMoments":[1,"x",3],"hotOfferData":{"tier":"Legendary","started":true},
             "floatDictionary":{"f":1e300}}
            """);

        Assert.Equal(0, save.playTimeSeconds);
        // A bad entry is left out and not stored as zero: "x" is no number, 1.5 is not whole, 1e99
        // exceeds an int and 1e300 exceeds a float.
        Assert.False(save.HasKey("a") || save.HasKey("c") || save.HasKey("d") || save.HasKey("f"));
        Assert.Equal(2, save.GetInt("b", 0));
        // A misfit costs only its own field: VanPrice stays at the default 25 while NrOfPizza
        // beside it reads 3.
        Assert.Equal((25, 3.0), (save.cityBlockDatas["Sheyenne Oaks"].VanPrice, save.cityBlockDatas["Sheyenne Oaks"].NrOfPizza));
        // In this array a misfit becomes 0 and keeps its place, so later entries do not shift. The
        // array also takes the length of the text, 3 here, so a loaded save need not have 48
        // entries.
        Assert.Equal([1, 0, 3], save.LNDayMoments);
        Assert.Equal((true, HotOfferTier.Low), (save.HotOfferDataWinter.started, save.HotOfferDataWinter.tier));
        Assert.Contains(game.Warnings, w => w.Contains("did not fit"));
    }

    [Fact]
    public void A_type_tag_may_name_only_a_saved_class_that_fits_the_field()
    {
        var save = Read("""
            {"hotOfferData":{"$type":"System.Diagnostics.Process, System","started":true},
             "hotOfferDataEaster":{"$type":"HotOfferDataStarterPack","shouldStart":true},
             "questsData":{"activeQuests":[{"$type":"SaveFile"},{"Id":"untagged"},{"$type":7}]},
             "neighbourhoodEventsData":[{"$type":"HotOfferData","name":"x"},{"$type":"ValentinesEventData","name":"swapped"}]}
            """);

        // The exact type is compared because a subclass would also pass an "is" test. The refused
        // tag discards the whole record, which is why started stays false although the text sets
        // it.
        Assert.Equal(typeof(HotOfferData), save.HotOfferDataWinter.GetType());
        Assert.False(save.HotOfferDataWinter.started);
        // This tag is accepted because the class it names fits the field.
        Assert.True(save.HotOfferDataEaster is HotOfferDataStarterPack { shouldStart: true });
        // The three entries fail in different ways: a saved class that is no quest, no tag at all,
        // and a tag that is a number. Each is dropped without a null left in its place.
        Assert.Empty(save.QuestsData.activeQuests!);
        // A refused entry leaves the default at its position, while the fitting one at position 1
        // replaces the Easter default there.
        Assert.True(save.NeighbourhoodEventsData[0] is ValentinesEventData { name: "Valentines" });
        Assert.True(save.NeighbourhoodEventsData[1] is ValentinesEventData { name: "swapped" });
    }

    [Fact]
    public void A_reference_to_nothing_or_to_another_kind_of_record_keeps_the_default()
    {
        // The id 7 belongs to nothing, 1 belongs to the quests and so does not fit
        // idleProductionData, and chestsData refers to itself.
        var save = Read("""
            {"tutorialData":{"$ref":"7"},"idleProductionData":{"$ref":"1"},"questsData":{"$id":"1","nextQuestIndex":3},
             "chestsData":{"$id":"2","$ref":"2"}}
            """);

        Assert.NotNull(save.tutorialData);
        Assert.NotNull(save.IdleProductionData);
        Assert.Equal(3, save.QuestsData.nextQuestIndex);
        Assert.NotNull(save.ChestsData);
    }

    /// <summary>
    /// The answer is null for the whole text and not a save with defaults. The larger depth is one
    /// at which a reader that recursed without a limit would risk a stack overflow, which cannot be
    /// caught.
    /// </summary>
    [Theory]
    [InlineData(33)]
    [InlineData(100_000)]
    public void Nesting_deeper_than_any_save_is_refused(int depth)
    {
        var json = "{\"questsData\":" + new string('[', depth) + new string(']', depth) + "}";

        Assert.Null(SaveJson.Deserialize<SaveFile>(json));
    }

    [Fact]
    public void Any_text_given_as_JSON_is_read_or_refused_without_throwing()
    {
        // Half of a surrogate pair is read as the replacement character, and the rest of the
        // string is kept.
        Assert.Equal("\uFFFDx", SaveJson.Deserialize<SaveFile>("{\"stringDictionary\":{\"a\":\"\uD800x\"}}")!.GetString("a", ""));
        Gen.String.Sample(text =>
        {
            using var _ = game.Run.Enter();
            SaveJson.Deserialize<SaveFile>(text);
            // The text goes in unescaped, so a quote, backslash or control character in it breaks
            // the JSON inside a dictionary, further in than random text alone would usually get.
            SaveJson.Deserialize<SaveFile>("{\"stringDictionary\":{\"" + text + "\":1}}");
        }, iter: 1000);
    }

    [Fact]
    public void Generated_damage_to_any_value_never_throws_and_leaves_a_whole_save()
    {
        var original = JsonNode.Parse(SaveJson.Serialize(Saves.Rich()))!;
        var places = Places(original).Count;
        // Builds a new node on each call, because a JsonNode can have only one parent. A number
        // that is not finite becomes the string "NaN", since JSON has no literal for it.
        JsonNode? Make(int kind, int number, string text, double real) => kind switch
        {
            0 => null,
            1 => number,
            2 => double.IsFinite(real) ? real : "NaN",
            3 => text,
            4 => new JsonArray(1, "x", null),
            5 => new JsonObject(),
            6 => new JsonObject { ["$ref"] = "1" },
            7 => new JsonObject { ["$id"] = "1" },
            _ => new JsonObject { ["$type"] = TypeTags[number & 3] },
        };

        var place = Gen.Int[0, places - 1];
        var kinds = Gen.Int[0, 8];
        Gen.Select(place, kinds, Gen.Int, Gen.String[0, 8], Gen.Double, place, kinds)
            .Sample((at, kind, number, text, real, at2, kind2) =>
        {
            using var _ = game.Run.Enter();
            var json = original.DeepClone();
            Replace(json, at, Make(kind, number, text, real));
            // The first swap may have removed or added places, so at2 is counted in the changed
            // tree and may even land inside the first replacement.
            Replace(json, at2, Make(kind2, number, text, real));
            var save = SaveJson.Deserialize<SaveFile>(json.ToJsonString());
            // Refusing the whole text is allowed; handing back a save with holes is not.
            if (save is null) return;
            AssertWhole(save);
            // Once loaded, even a damaged save has to be stable: writing, reading and writing
            // again gives the same text.
            var again = SaveJson.Serialize(save);
            Assert.Equal(again, SaveJson.Serialize(SaveJson.Deserialize<SaveFile>(again)!));
        }, iter: 3000);
    }

    /// <summary>
    /// Make picks an entry with number &amp; 3, which is 0 to 3 for negative numbers too, so the
    /// mask and the count of four belong together.
    /// </summary>
    private static readonly string[] TypeTags = ["SaveFile", "CashRewardsValues", "EasterEventData", "Nope"];

    private SaveFile Read(string json)
    {
        var save = SaveJson.Deserialize<SaveFile>(json);
        Assert.NotNull(save);
        AssertWhole(save);
        return save;
    }

    /// <summary>
    /// Lists the members that must not be null after a load, whatever the text held. Where "?? []"
    /// stands, the list itself may be null but may not contain null.
    /// </summary>
    private static void AssertWhole(SaveFile save)
    {
        Assert.NotNull(save.LNDayMoments);
        Assert.All(save.QueuedNotifications, Assert.NotNull);
        Assert.All(save.NeighbourhoodEventsData, Assert.NotNull);
        Assert.All(save.DriversData.Concat(save.GlobalDrivers), d => Assert.NotNull(d.DriversData));
        // A text can add neighbourhoods of its own, so there may be more than four, but the
        // defaults must not disappear.
        Assert.True(save.cityBlockDatas.Count >= 4);
        foreach (var block in save.cityBlockDatas.Values)
        {
            Assert.NotNull(block.unlockedStreets);
            Assert.NotNull(block.Bake);
            Assert.NotNull(block.OrdersData);
            Assert.NotNull(block.PizzasData.pizzasDatas);
            Assert.NotNull(block.PizzasData.pizzasNames);
            Assert.NotNull(block.ingredientsData);
            Assert.NotNull(block.pizzaRecipeManagerData.recipesData);
            Assert.NotNull(block.TutorialData);
            Assert.NotNull(block.upgradeWarningData);
            Assert.All(block.VansSave.streets ?? [], Assert.NotNull);
        }
        Assert.NotNull(save.tutorialData);
        Assert.NotNull(save.QuestsData);
        Assert.All(save.QuestsData.activeQuests ?? [], Assert.NotNull);
        Assert.All(save.ChestsData.chestsToOpen ?? [], chest => Assert.All(chest, Assert.NotNull));
        Assert.NotNull(save.HotOfferDataStarterPack);
        Assert.NotNull(save.PlayerSheetsData.eventsStarted);
        Assert.NotNull(save.SpecialTagsData);
        Assert.NotNull(save.IdleProductionData);
        Assert.NotNull(save.PremiumBoostsLevels);
    }

    /// <summary>
    /// Lists every value below the root, depth first with a parent ahead of its children, as the
    /// container and its key: a string for an object, an int for an array. The root has no
    /// container and so cannot be replaced. Equal trees give equal numbering.
    /// </summary>
    private static List<(JsonNode Parent, object Key)> Places(JsonNode root)
    {
        var places = new List<(JsonNode, object)>();
        void Walk(JsonNode? node)
        {
            if (node is JsonObject o)
                foreach (var (key, child) in o.ToList()) { places.Add((o, key)); Walk(child); }
            else if (node is JsonArray a)
                for (var i = 0; i < a.Count; i++) { places.Add((a, i)); Walk(a[i]); }
        }
        Walk(root);
        return places;
    }

    /// <summary>
    /// Counts the places afresh and wraps the index, so it stays valid after an earlier swap shrank
    /// the tree: with 10 places, 12 means place 2. A swap keeps the key it writes to, so a root
    /// that had entries still has them and the divisor is not zero.
    /// </summary>
    private static void Replace(JsonNode root, int at, JsonNode? with)
    {
        var places = Places(root);
        var (parent, key) = places[at % places.Count];
        if (parent is JsonObject o) o[(string)key] = with;
        else ((JsonArray)parent)[(int)key] = with;
    }
}
