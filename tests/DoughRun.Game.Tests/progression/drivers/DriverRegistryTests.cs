/*
 * Tests how the driver registry is filled and searched. DriversLoad.Build takes a save, folds
 * older driver lists into it and leaves the result in DriversManager.Instance, while the factory
 * can also be used alone to get the kinds from a list of records. The merge reports itself through
 * the error log, so the tests read TakeErrors to tell whether it ran.
 */
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Progression;

namespace DoughRun.Game.Tests.Progression.Drivers;

/// <summary>The registry built at load: the catalogue, older saves' driver lists, lookups and the random draw.</summary>
public sealed class DriverRegistryTests : IDisposable
{
    private readonly GameFixture game = new();

    /// <summary>
    /// The new object is not kept here; the draw test reaches the tags through
    /// SpecialTags.Instance. The game field is set before this body runs, so the fixture already
    /// exists.
    /// </summary>
    public DriverRegistryTests() => _ = new SpecialTags(new SpecialTagsData());

    public void Dispose() => game.Dispose();

    private static DriversPairData Record(string name, int copies, BoostType type = BoostType.Speed) =>
        new(name, "Common", type, 1, [.. Enumerable.Range(0, copies).Select(i => new DriverData(name + "_" + i))], "");

    [Fact]
    public void A_new_save_gets_the_fifteen_kinds_in_catalogue_order_without_copies_and_merges_nothing()
    {
        var save = new SaveFile();
        DriversLoad.Build(save);
        // The save itself must receive the records, not just the registry, so that the next save
        // contains the kinds.
        Assert.Equal(DriversCatalogue.Entries.Select(e => e.Name), save.DriversData.Select(d => d.Name));
        Assert.All(save.DriversData, d => Assert.True(d is { Level: 1, DriversNo: 0, Seen: true }));
        Assert.Equal(15, DriversManager.Instance!.Drivers.Count);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void Records_already_saved_keep_their_place_and_the_missing_kinds_follow()
    {
        // Two saved records out of catalogue order: they stay first, the others follow in
        // catalogue order, and the total is 15, not 17, as saved kinds are not added twice.
        var factory = new DriversFactory([Record("Lil Deal", 2, BoostType.Cost), Record("Bob Alot", 0, BoostType.Capacity)]);
        var names = factory.GetDrivers().Select(d => d.Name).ToList();
        Assert.Equal(["Lil Deal", "Bob Alot", "Fast Dandelion", "Buff McHulk"], names[..4]);
        Assert.Equal(15, names.Count);
        // The class of a kind follows the boost type in its record.
        Assert.IsType<DriversPairCost>(factory.GetDrivers()[0]);
    }

    [Fact]
    public void An_old_layout_save_folds_its_driver_lists_in_once()
    {
        var save = new SaveFile();
        save.cityBlockDatas["Uthering Heights"].drivers = [Record("Fast Dandelion", 2)];
        save.cityBlockDatas["Sheyenne Oaks"].drivers = [Record("Fast Dandelion", 3), Record("Bill Little", 4)];
        save.cityBlockDatas["Valentines"].drivers = [Record("Fast Dandelion", 1)];
        save.GlobalDrivers.Add(Record("Rock Johnson", 1, BoostType.Capacity));

        DriversLoad.Build(save);

        Assert.Equal(["Merging drivers !"], game.TakeErrors());
        var registry = DriversManager.Instance!;
        var dandelion = registry.GetDriversPair("Fast Dandelion")!;
        // The counts add up to 2 + 3 + 1 = 6, but the kind holds just 2 copy objects, as many as
        // the first list brought. Count and copies therefore must not be taken as equal after a
        // merge.
        Assert.Equal((6, 2), (dandelion.DriversNo, dandelion.drivers.Count));
        Assert.Equal(1, registry.GetDriversPair("Rock Johnson")!.DriversNo);
        // Bill Little stood only in the second neighbourhood's list, and those four copies are not
        // expected in the registry.
        Assert.Equal(0, registry.GetDriversPair("Bill Little")!.DriversNo);
        // Clearing the old lists is what keeps a later load from adding them again.
        Assert.All(DriversLoad.OldLists, name => Assert.Null(save.cityBlockDatas[name].drivers));
        Assert.True(dandelion.IsUpgradeable);

        // Goes through JSON as a real restart would. The second build must log no merge and still
        // give 6.
        var again = SaveJson.Deserialize<SaveFile>(SaveJson.Serialize(save))!;
        DriversLoad.Build(again);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(6, DriversManager.Instance!.GetDriversPair("Fast Dandelion")!.DriversNo);
    }

    [Fact]
    public void A_copy_is_found_by_its_id_and_nothing_is_found_for_an_unknown_one()
    {
        var registry = new DriversManager(new DriversFactory([]).GetDrivers());
        registry.AddDriver("Fast Dandelion");
        // A name outside the registry is ignored: the sum at the end stays at 1.
        registry.AddDriver("Nobody at all");
        var copy = registry.GetDriversPair("Fast Dandelion")!.drivers.Single();

        Assert.Same(copy, registry.GetDriver(copy.UniqueId));
        // Lookups that must give null instead of throwing: a known kind with an id no copy has, an
        // empty id, and an id whose kind does not exist.
        Assert.Null(registry.GetDriver("Fast Dandelion_" + Guid.Empty.ToString("D")));
        Assert.Null(registry.GetDriver(""));
        Assert.Null(registry.GetDriver("Nobody_1"));
        Assert.Equal(1, registry.Drivers.Sum(d => d.DriversNo));
    }

    [Fact]
    public void A_random_draw_skips_tagged_kinds_until_their_tag_is_owned()
    {
        var registry = new DriversManager(new DriversFactory([]).GetDrivers());
        // With 400 draws, a kind that could be drawn is very unlikely to stay unseen by chance, so
        // its absence means that it was skipped.
        var drawn = Enumerable.Range(0, 400).Select(_ => registry.GetRandomDriversPair()!).ToList();
        Assert.DoesNotContain(drawn, k => k.SpecialTag != "");

        // Owning one tag opens the kind that carries it and leaves the kinds with other tags out.
        SpecialTags.Instance!.AddTag(SpecialTags.EasterOffer);
        drawn = [.. Enumerable.Range(0, 400).Select(_ => registry.GetRandomDriversPair()!)];
        Assert.Contains(drawn, k => k.Name == "Riduz Idera");
        Assert.DoesNotContain(drawn, k => k.Name is "Nick Kringle" or "Vizez Azuvaveru");
    }
}
