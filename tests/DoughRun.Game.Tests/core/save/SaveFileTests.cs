/*
 * Checks SaveFile and its records in memory, with no file, JSON or fixture: the defaults, the four
 * typed preference dictionaries, the comparison by play time and the street lookups. Each test
 * builds its own objects, so nothing is shared between them. The defaults matter beyond this
 * class, since a loaded text that leaves out a value is expected to yield them.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Save;

public sealed class SaveFileTests
{
    [Fact]
    public void A_fresh_save_holds_the_four_neighbourhoods_the_thirteen_boosts_both_events_and_48_day_moments()
    {
        var save = new SaveFile();

        // The keys are compared as a sequence, so their order is fixed along with their names.
        Assert.Equal(["Uthering Heights", "Sheyenne Oaks", "Valentines", "Easter"], save.cityBlockDatas.Keys);
        Assert.Equal(13, save.PremiumBoostsLevels.Count);
        Assert.Equal("VanSpeed", save.PremiumBoostsLevels.Keys.First());
        Assert.Equal("StreetsPizzaSlices", save.PremiumBoostsLevels.Keys.Last());
        Assert.All(save.PremiumBoostsLevels.Values, level => Assert.Equal(0, level));
        Assert.Collection(save.NeighbourhoodEventsData,
            e => Assert.True(e is ValentinesEventData { name: "Valentines", duration: 864000, type: 0 }),
            e => Assert.True(e is EasterEventData { name: "Easter", duration: 60 }));
        Assert.Equal(new int[48], save.LNDayMoments);
        // These lists start as null and not as empty, so a reader has to allow for null.
        Assert.Null(save.QuestsData.activeQuests);
        Assert.Null(save.ChestsData.chestsToOpen);
        Assert.Null(save.cityBlockDatas["Easter"].drivers);
        Assert.Equal(25, save.cityBlockDatas["Easter"].VanPrice);
    }

    [Fact]
    public void Each_type_has_its_own_dictionary_while_HasKey_and_DeleteKey_see_all_four()
    {
        var save = new SaveFile();
        save.SetFloat("volume", 0.5f);
        save.SetString("volume", "loud");

        // HasKey is true for this key while the int read still misses and returns 7, so HasKey
        // does not promise that a read of a given type finds anything.
        Assert.Equal(7, save.GetInt("volume", 7));
        Assert.Equal(0.5f, save.GetFloat("volume", 0));
        Assert.True(save.HasKey("volume"));

        save.DeleteKey("volume");
        Assert.False(save.HasKey("volume"));
        Assert.Equal("none", save.GetString("volume", "none"));
    }

    [Fact]
    public void DeleteAll_empties_the_preferences_and_keeps_the_records()
    {
        var save = new SaveFile();
        // The reference is held so that the check below can tell the same record from a fresh
        // default put in its place.
        var block = save.cityBlockDatas["Sheyenne Oaks"];
        block.Bake.Level = 4;
        save.SetInt("TutorialComplete", 1);
        save.SetDouble("cash", 10);

        save.DeleteAll();

        Assert.False(save.HasKey("TutorialComplete"));
        Assert.False(save.HasKey("cash"));
        Assert.Same(block, save.cityBlockDatas["Sheyenne Oaks"]);
        Assert.Equal(4, block.Bake.Level);
        Assert.Equal(2, save.NeighbourhoodEventsData.Count);
    }

    /// <summary>
    /// On a tie neither operator is true, so code that picks between two saves has to decide that
    /// case itself.
    /// </summary>
    [Theory]
    [InlineData(10, 5, true, false)]
    [InlineData(5, 10, false, true)]
    [InlineData(7, 7, false, false)]
    public void The_save_with_more_play_time_is_the_greater(int a, int b, bool greater, bool less)
    {
        var first = new SaveFile { playTimeSeconds = a };
        var second = new SaveFile { playTimeSeconds = b };

        Assert.Equal(greater, first > second);
        Assert.Equal(less, first < second);
    }

    [Fact]
    public void An_unknown_street_is_added_as_locked()
    {
        var block = new SerializedData();

        // The lookup itself adds the street. Without this call the indexer on the next line would
        // throw for a missing key.
        Assert.False(block.StreetIsUnlocked("Elm"));
        Assert.False(block.unlockedStreets["Elm"]);
        block.unlockedStreets["Elm"] = true;
        Assert.True(block.StreetIsUnlocked("Elm"));
    }

    [Fact]
    public void A_street_is_found_by_name_in_array_order()
    {
        var vans = new VansSave();
        Assert.Null(vans.GetStreet("Elm"));

        // Two entries are called Elm and only the first is unlocked, so an unlocked result shows
        // that the first match wins.
        vans.streets = [new() { name = "Oak" }, new() { name = "Elm", unlocked = true }, new() { name = "Elm" }];

        Assert.True(vans.GetStreet("Elm")!.unlocked);
        Assert.Null(vans.GetStreet("Ash"));
    }
}
