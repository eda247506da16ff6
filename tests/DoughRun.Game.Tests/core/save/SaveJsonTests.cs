/*
 * Checks the save's JSON as a format: its names, type tags, references and a round trip without
 * loss. Saves.Rich supplies a filled save, and whole saves are compared by writing them again and
 * comparing the texts. That comparison cannot notice a field which the writer leaves out, so the
 * tests also look at single values and at the list of saved names.
 */
using System.Text.Json.Nodes;
using CsCheck;
using DoughRun.Core;

using Velk;

namespace DoughRun.Game.Tests.Core.Save;

public sealed class SaveJsonTests : IDisposable
{
    private readonly SaveFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_round_trip_keeps_every_record_and_writes_the_same_text_again()
    {
        var text = SaveJson.Serialize(Saves.Rich());

        var read = SaveJson.Deserialize<SaveFile>(text)!;

        Assert.Equal(text, SaveJson.Serialize(read));
        // One record is held in two places here. It has to come back as one object and not two
        // copies, or a change made through one place would be missed through the other.
        Assert.Same(read.tutorialData, read.cityBlockDatas["Uthering Heights"].TutorialData);
        var menu = read.cityBlockDatas["Uthering Heights"].PizzasData;
        Assert.Same(menu.pizzasDatas[0], menu.pizzas["Margherita"]);
        var quest = Assert.IsType<StreetTestQuest>(Assert.Single(read.QuestsData.activeQuests!));
        Assert.Equal(("Elm", 0.5, QuestPrizes.chest), (quest.streetName, quest.Progress, quest.PrizeType));
        Assert.IsType<IngredientsRewardsValues>(read.ChestsData.chestsToOpen![1][1]);
        Assert.IsType<HotOfferDataStarterPack>(read.HotOfferDataStarterPack);
        Assert.Equal(DateTimeKind.Local, read.QueuedNotifications[0].FireDate.Kind);
        Assert.Equal(1.5e30, read.GetDouble("Cash", 0));
        // A value that did not fit would leave a warning, so none may appear for a save the game
        // wrote itself.
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Generated_preferences_survive_the_round_trip_whatever_their_text_or_number()
    {
        var values = Gen.Select(Gen.String, Gen.Int, Gen.Float, Gen.Double, Gen.String);
        values.Sample((key, whole, single, wide, text) =>
        {
            using var _ = game.Run.Enter();
            var save = new SaveFile { playTimeSeconds = whole };
            // All four setters use the same key on purpose: the dictionaries are separate, so none
            // of the values may overwrite another.
            save.SetInt(key, whole);
            save.SetFloat(key, single);
            save.SetDouble(key, wide);
            save.SetString(key, text);
            save.cityBlockDatas[key] = new SerializedData { NrOfPizza = wide, VanPriceIncrease = single };

            var read = SaveJson.Deserialize<SaveFile>(SaveJson.Serialize(save))!;

            // Half of a surrogate pair cannot travel in JSON: it comes back as the replacement character.
            var keyRead = SaveText.Clean(key);
            Assert.Equal((whole, whole), (read.playTimeSeconds, read.GetInt(keyRead, 0)));
            Assert.Equal(single, read.GetFloat(keyRead, 0));
            // Assert.Equal counts NaN as equal to NaN, which the == operator would not, so
            // generated numbers that are not finite can be compared as well.
            Assert.Equal(wide, read.GetDouble(keyRead, 0));
            Assert.Equal(SaveText.Clean(text), read.GetString(keyRead, ""));
            Assert.Equal((wide, single), (read.cityBlockDatas[keyRead].NrOfPizza, read.cityBlockDatas[keyRead].VanPriceIncrease));
            // The comparison starts from the save that was read, whose strings have already lost
            // any half surrogate pairs.
            Assert.Equal(SaveJson.Serialize(read), SaveJson.Serialize(SaveJson.Deserialize<SaveFile>(SaveJson.Serialize(read))!));
        }, iter: 500);
    }

    [Fact]
    public void A_write_that_failed_halfway_leaves_the_next_writes_whole_with_their_references_counted_afresh()
    {
        // Taken before the failure, so it serves as a reference that the failed write cannot have
        // touched.
        var expected = SaveJson.Serialize(Saves.Rich());

        Assert.Throws<InvalidOperationException>(() => SaveJson.Serialize(new Faulty()));

        // The write is repeated to show that neither the failed write nor a successful one leaves
        // anything behind. Leftover reference counts could change the ids in the text or turn the
        // first appearance of a record into a reference.
        Assert.Equal(expected, SaveJson.Serialize(Saves.Rich()));
        Assert.Equal(expected, SaveJson.Serialize(Saves.Rich()));
    }

    /// <summary>Fails in the writing pass, after the pass that finds shared records went through whole.</summary>
    private sealed class Faulty : ISaveRecord
    {
        private SaveFile inner = Saves.Rich();
        /// <summary>
        /// Serialize visits a record twice, first to find shared records and then to write, so the
        /// count of 2 marks the writing pass.
        /// </summary>
        private int visits;

        public void Visit(SaveFields fields)
        {
            // The inner save is visited before the throw, so by the second visit part of the text
            // has already been produced.
            fields.Record(nameof(inner), ref inner);
            if (++visits == 2) throw new InvalidOperationException("halfway");
        }
    }

    [Fact]
    public void The_text_has_the_saved_names_type_tags_references_and_enumeration_names()
    {
        var json = JsonNode.Parse(SaveJson.Serialize(Saves.Rich()))!.AsObject();

        // These are the names in the text, not those of the members: LNdayMoments holds
        // LNDayMoments and hotOfferData holds HotOfferDataWinter. Renaming a member must leave
        // them alone, or existing saves lose the value. The order is checked too.
        Assert.Equal(
            ["intDictionary", "floatDictionary", "doubleDictionary", "stringDictionary", "LNdayMoments", "queuedNotifications",
                "cityBlockDatas", "tutorialData", "questsData", "premiumBoostsLevels", "idleProductionData", "playTimeSeconds",
                "chestsData", "hotOfferData", "hotOfferDataValentines", "hotOfferDataStarterPack", "hotOfferDataEaster",
                "specialTagsData", "neighbourhoodEventsData", "globalDrivers", "playerSheetsData", "driversData"],
            json.Select(p => p.Key));
        var events = json["neighbourhoodEventsData"]!.AsArray();
        Assert.Equal("ValentinesEventData", (string?)events[0]!["$type"]);
        Assert.Equal("Silver", (string?)events[1]!["awardedMedal"]);
        Assert.Equal("2026-04-05T00:00:00.0000000Z", (string?)events[1]!["fromDate"]);
        Assert.Equal("CashRewardsValues", (string?)json["chestsData"]!["chestsToOpen"]![0]![0]!["$type"]);
        // No tag is written here, yet the round trip brings back a HotOfferDataStarterPack; a tag
        // appears on entries such as rewards and quests, whose lists mix classes.
        Assert.Null(json["hotOfferDataStarterPack"]!["$type"]);
        Assert.Equal("StreetTestQuest", (string?)json["questsData"]!["activeQuests"]![0]!["$type"]);
        Assert.Equal("chest", (string?)json["questsData"]!["activeQuests"]![0]!["PrizeType"]);
        // The neighbourhoods are written ahead of tutorialData, so the shared record stands there
        // in full with its id and the later place holds only the reference.
        var tutorialId = (string?)json["cityBlockDatas"]!["Uthering Heights"]!["TutorialData"]!["$id"];
        Assert.NotNull(tutorialId);
        Assert.Equal(tutorialId, (string?)json["tutorialData"]!["$ref"]);
        // A record that is used in one place gets no id.
        Assert.Null(json["cityBlockDatas"]!["Sheyenne Oaks"]!["TutorialData"]!["$id"]);
    }

    [Fact]
    public void A_save_written_by_another_program_in_the_documented_shape_loads()
    {
        StreetTestQuest.Enter();
        // The text gathers shapes the reader has to accept: ids on the root and inside a
        // dictionary, a reference ahead of its target, a type tag with an assembly name, a list
        // wrapped in "$values", and records with most fields left out.
        const string json = """
            {
              "$id": "1",
              "intDictionary": { "TutorialComplete": 1 },
              "stringDictionary": { "$id": "9", "Language": "English" },
              "tutorialData": { "$ref": "2" },
              "cityBlockDatas": {
                "Uthering Heights": { "VanPrice": 90, "TutorialData": { "$id": "2", "lastStage": 12, "completed": false },
                  "VansSave": { "streets": [ { "name": "Elm", "unlocked": true, "vanLevels": [4], "drivers": [""] } ] } },
                "Sheyenne Oaks": { "Bake": { "Level": 3 } }
              },
              "questsData": { "activeQuests": [ { "$type": "StreetTestQuest, Assembly-CSharp", "Id": "unlockStreet",
                "PrizeType": "premium", "PrizesNo": 5, "streetName": "Oak", "IsCompleted": true } ], "nextQuestIndex": 2 },
              "chestsData": { "chestsToOpen": [ [
                { "$type": "DriverRewardsValues", "driverName": "Random", "driversShards": 0 } ] ] },
              "neighbourhoodEventsData": { "$values": [ { "$type": "ValentinesEventData", "name": "Valentines", "started": true,
                "type": "OnTime", "fromDate": "0001-01-01T00:00:00", "duration": 864000 } ] },
              "premiumBoostsLevels": { "VanSpeed": 2 },
              "playTimeSeconds": 7200
            }
            """;

        var save = SaveJson.Deserialize<SaveFile>(json)!;

        Assert.Equal(1, save.GetInt("TutorialComplete", 0));
        Assert.Equal("English", save.GetString("Language", ""));
        // The reference to id 2 comes before the record that carries it, so the reader cannot
        // settle it at the moment it is met.
        Assert.Same(save.tutorialData, save.cityBlockDatas["Uthering Heights"].TutorialData);
        Assert.Equal(12, save.tutorialData.lastStage);
        Assert.Equal(90, save.cityBlockDatas["Uthering Heights"].VanPrice);
        Assert.Equal([4], save.cityBlockDatas["Uthering Heights"].VansSave.GetStreet("Elm")!.vanLevels!);
        Assert.Equal(3, save.cityBlockDatas["Sheyenne Oaks"].Bake.Level);
        // Easter is missing from the text and keeps its default price, so the neighbourhoods that
        // were read are laid over the defaults and do not replace the set.
        Assert.Equal(25, save.cityBlockDatas["Easter"].VanPrice);
        Assert.Equal("Oak", Assert.IsType<StreetTestQuest>(Assert.Single(save.QuestsData.activeQuests!)).streetName);
        Assert.Equal("Random", Assert.IsType<DriverRewardsValues>(save.ChestsData.chestsToOpen![0][0]).driverName);
        // An older save without the Easter event keeps the default entry behind the one it has.
        Assert.True(save.NeighbourhoodEventsData[0] is ValentinesEventData { started: true });
        Assert.True(save.NeighbourhoodEventsData[1] is EasterEventData { duration: 60 });
        var boosts = save.PremiumBoostsLevels;
        // The text names one boost. It gets its 2, MaxOrders keeps the default 0, and all 13
        // entries are still there.
        Assert.Equal((2, 0, 13), (boosts["VanSpeed"], boosts["MaxOrders"], boosts.Count));
        Assert.Equal(7200, save.playTimeSeconds);
        Assert.Empty(game.Warnings);
    }
}
