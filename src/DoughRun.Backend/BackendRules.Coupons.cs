/*
 * Creates single-use coupons, redeems them into a player's inventory and lists that inventory. A
 * coupon is identified by its catalogue and code together, so the same code may exist in two
 * catalogues. Redeeming marks the coupon row and adds the inventory row in one transaction, and
 * Inventory later reads what was added there.
 */
using System.Text.Json.Nodes;

namespace DoughRun.Backend;

public sealed partial class BackendRules
{
    public const string CouponCatalogue = "PromoCodes";

    private const int MaxCode = 64;

    /// <summary>Makes a coupon that grants one item; false when the code is taken already.</summary>
    public bool AddCoupon(string code, string itemName, string catalogue = CouponCatalogue)
    {
        if (code.Trim().Length is 0 or > MaxCode) throw BackendError.Malformed($"A code must hold 1 to {MaxCode} characters.");
        if (itemName.Length is 0 or > BackendLimits.MaxKey) throw BackendError.Malformed($"An item's name must hold 1 to {BackendLimits.MaxKey} characters.");
        // The table's key is catalogue and code, so INSERT OR IGNORE changes 1 row for a new
        // coupon and 0 for a taken one. The code is stored trimmed because RedeemCoupon trims what
        // the player typed before comparing.
        return store.InTransaction(t => t.Execute(
            "INSERT OR IGNORE INTO coupons (code, catalogue, item_id, display_name) VALUES ($code, $catalogue, $item, $item)",
            ("$code", code.Trim()), ("$catalogue", catalogue), ("$item", itemName))) == 1;
    }

    /// <summary>A coupon is used once: of two players who race for it, one gets the item and the other is told.</summary>
    private JsonObject RedeemCoupon(string player, JsonObject request)
    {
        var code = RequiredText(request, "code", 1, MaxCode).Trim();
        // A catalogue that is missing or not a text falls back to the default without an error.
        var catalogue = request["catalogue"] is JsonValue v && v.TryGetValue<string>(out var c) ? c : CouponCatalogue;
        return store.InTransaction(t =>
        {
            // With no matching row, FirstOrDefault gives a tuple of nulls, so a null Id means that
            // the coupon does not exist.
            var item = t.Rows("SELECT item_id, display_name FROM coupons WHERE code = $code AND catalogue = $catalogue",
                r => (Id: r.GetString(0), Name: r.GetString(1)), ("$code", code), ("$catalogue", catalogue)).FirstOrDefault();
            if (item.Id is null) throw new BackendError(404, "CouponCodeNotFound", "There is no such coupon.");
            // The condition on redeemed_by makes this update the test as well as the mark: it
            // changes 1 row for the first player and 0 for anyone later, including the same player
            // again. Without it, a second redemption would overwrite the first and grant the item
            // twice.
            var taken = t.Execute("UPDATE coupons SET redeemed_by = $id, redeemed_at = $now WHERE code = $code AND catalogue = $catalogue AND redeemed_by IS NULL",
                ("$id", player), ("$now", Now), ("$code", code), ("$catalogue", catalogue));
            if (taken == 0) throw new BackendError(409, "CouponAlreadyRedeemed", "This coupon has been used already.");
            // If this insert fails, the exception also rolls back the mark above, so the coupon
            // stays usable.
            t.Execute("INSERT INTO inventory (player_id, item_id, display_name, granted) VALUES ($id, $item, $name, $now)",
                ("$id", player), ("$item", item.Id), ("$name", item.Name), ("$now", Now));
            return new JsonObject { ["granted"] = new JsonArray(new JsonObject { ["itemId"] = item.Id, ["displayName"] = item.Name }) };
        });
    }

    private JsonObject Inventory(string player)
    {
        // The row id grows with each insert, so items come back in the order they were granted.
        var items = store.InTransaction(t => t.Rows("SELECT item_id, display_name FROM inventory WHERE player_id = $id ORDER BY id",
            r => new JsonObject { ["itemId"] = r.GetString(0), ["displayName"] = r.GetString(1) }, ("$id", player)));
        return new JsonObject { ["items"] = new JsonArray([.. items]) };
    }
}
