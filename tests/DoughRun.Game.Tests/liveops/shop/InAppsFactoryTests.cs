/*
 * Checks how catalogue text becomes shop packs, and the dollar prices looked up beside it. A row
 * is split at its commas into id, kind, amount and text, and the kind decides the class made.
 * Problems are reported as logged errors, not exceptions, so the tests take the errors from the
 * fixture and compare them whole.
 */
using DoughRun.LiveOps;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps;

public sealed class InAppsFactoryTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fields past the fourth are ignored. The manager shows a word in place of its amount, and a
    /// kind such as gift gives a null pack with no id and an empty amount.
    /// </summary>
    [Theory]
    [InlineData("product_1,premium,100,shop_pack1", typeof(InApp_Currency), "product_1", "100", "shop_pack1")]
    [InlineData("idle_manager,manager,0,shop_manager,extra", typeof(InApp_Manager), "idle_manager", "Manager", "shop_manager")]
    [InlineData("gift_1,gift,5,shop_gift", typeof(InApp_Null), null, "", null)]
    // Two commas in a row count as one: the kind moves into the third field.
    [InlineData("product_2,,premium,250,shop_pack2", typeof(InApp_Currency), "product_2", "250", "shop_pack2")]
    public void A_row_makes_the_pack_of_its_kind(string row, Type kind, string? id, string amount, string? text)
    {
        var pack = InAppsFactory.CreateInApp(row);
        Assert.IsType(kind, pack);
        Assert.Equal(id, pack!.StoreId);
        Assert.Equal(amount, pack.Amount);
        Assert.Equal(text, pack.Text);
    }

    [Fact]
    public void Lines_before_the_marker_and_short_rows_are_skipped_and_a_bad_amount_grants_nothing()
    {
        // Of the rows after the marker, the blank one and the one with three fields are dropped,
        // while the unreadable amount keeps its pack at 0.
        var catalogue = new InAppsFactory("notes,premium,1,x\n#InApps\nproduct_1,premium,100,a\n\nshort,premium,5\nproduct_3,premium,lots,c\n");
        Assert.Equal(["product_1", "product_3"], catalogue.InApps.Select(p => p.StoreId));
        Assert.Equal("0", catalogue.InApps[1].Amount);
        // The only error: dropped rows are not reported.
        Assert.Equal(["Couldn't parse amount product_3,premium,lots,c"], game.TakeErrors());
    }

    /// <summary>
    /// A missing marker and an empty list after it end alike, with no packs and one error.
    /// </summary>
    [Theory]
    [InlineData("#InApps\n")]
    [InlineData("no marker at all\n")]
    public void A_catalogue_with_nothing_after_its_marker_has_no_packs(string text)
    {
        Assert.Empty(new InAppsFactory(text).InApps);
        Assert.Equal(["InAppsFactory file error."], game.TakeErrors());
    }

    /// <summary>
    /// An empty or null id gives 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("idle_manager", 25f)]
    [InlineData("product_6", 200f)]
    [InlineData("hotoffer_valentines_medium", 5f)]
    [InlineData("hotoffer_starterpack", 0f)]
    [InlineData("", 0f)]
    [InlineData(null, 0f)]
    public void The_dollar_price_of_a_product_is_that_of_the_table_or_0(string? id, float usd) =>
        Assert.Equal(usd, InAppsHelper.GetProductUSDPrice(id));

    [Fact]
    public void The_shipped_catalogue_holds_six_premium_packs_and_the_manager_last()
    {
        var packs = new InAppsFactory(File.ReadAllText(Path.Combine(Repository.Data, "InApps.csv"))).InApps;
        Assert.Equal(6, packs.Count(p => p is InApp_Currency));
        Assert.IsType<InApp_Manager>(packs[^1]);
        // Each pack's id needs an entry in ShopSprites, so a row added to the file needs one there
        // as well.
        Assert.All(packs, p => Assert.Contains(p.StoreId!, ShopSprites.Products.Select(s => s.id)));
    }
}
