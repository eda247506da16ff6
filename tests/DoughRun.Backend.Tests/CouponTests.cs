/*
 * Checks that a coupon is granted once, both when one player repeats the request and when several
 * compete for it. Coupons are made through a second BackendStore on the backend's own file, the
 * way the operator's command makes them, and are then redeemed through the channel as a player
 * would. The tests therefore also show that the running backend sees what another store wrote.
 */
using System.Text.Json.Nodes;

namespace DoughRun.Backend.Tests;

public sealed class CouponTests
{
    private static JsonObject Code(string code) => new() { ["code"] = code, ["catalogue"] = BackendRules.CouponCatalogue };

    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public void A_coupon_grants_its_item_once_and_the_inventory_keeps_it(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        using (var store = new BackendStore(backend.File))
        {
            var rules = new BackendRules(store, () => backend.Now);
            Assert.True(rules.AddCoupon("PIZZA-2026", "hotoffer_valentines_high"));
            // The same code with another item is refused, and the grant checked further down still
            // names the first item, so the refused call overwrote nothing.
            Assert.False(rules.AddCoupon("PIZZA-2026", "idle_manager"));
        }
        var token = backend.Login("hank-device-0001");

        var (status, body) = backend.Call("coupon/redeem", token, Code("PIZZA-2026"));
        Assert.Equal(200, status);
        Assert.Equal("hotoffer_valentines_high", (string)body["granted"]![0]!["displayName"]!);
        Assert.Equal(409, backend.Call("coupon/redeem", token, Code("PIZZA-2026")).Status);
        Assert.Equal(404, backend.Call("coupon/redeem", token, Code("NO-SUCH")).Status);
        var items = backend.Call("inventory", token).Body["items"]!.AsArray();
        Assert.Equal("hotoffer_valentines_high", (string)Assert.Single(items)!["itemId"]!);
    }

    [Theory]
    [MemberData(nameof(BackendUnderTest.Kinds), MemberType = typeof(BackendUnderTest))]
    public async Task Of_players_who_race_for_one_coupon_exactly_one_gets_it(string kind)
    {
        using var backend = new BackendUnderTest(kind);
        using (var store = new BackendStore(backend.File)) new BackendRules(store, () => backend.Now).AddCoupon("ONCE", "product_1");
        // ToList finishes all eight logins before the race; left lazy, each login would run
        // between two redeem requests and spread them out.
        var tokens = Enumerable.Range(0, 8).Select(i => backend.Login($"racer-device-{i:D4}")).ToList();

        var answers = await Task.WhenAll(tokens.Select(t => backend.Channel.Send("coupon/redeem", t, Code("ONCE").ToJsonString())));

        Assert.Single(answers, a => a.Status == 200);
        // Losing the race must look like any used coupon: seven answers of 409, with no server
        // error among them.
        Assert.All(answers.Where(a => a.Status != 200), a => Assert.Equal(409, a.Status));
    }
}
