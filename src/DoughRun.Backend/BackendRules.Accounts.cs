/*
 * Turns a device identifier into a player and a token, and resolves that token again for later
 * requests. Login finds or creates the player and records a new token; PlayerOf maps the token
 * back to the player id that Handle passes on to SetDisplayName, RegisterPush and the other player
 * operations. Device identifiers and login tokens are both looked up by their hash, so Hash must
 * give the same output for as long as a store is in use.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace DoughRun.Backend;

public sealed partial class BackendRules
{
    /// <summary>
    /// The device's identifier is the player's password: the store keeps only its hash, and a login hands out a
    /// token, which every other request of the player carries.
    /// </summary>
    private JsonObject Login(JsonObject request)
    {
        var device = RequiredText(request, "deviceId", BackendLimits.MinDeviceId, BackendLimits.MaxDeviceId);
        var hash = Hash(device);
        var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
        return store.InTransaction(t =>
        {
            // Scalar gives null when no row has this hash, and that alone decides whether a player
            // is created. The lookup and both inserts share one transaction, so a failure leaves
            // neither a player without a token nor a token without a player.
            var player = t.Scalar("SELECT id FROM players WHERE device_hash = $hash", ("$hash", hash)) as string;
            var created = player is null;
            if (player is null)
            {
                player = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
                t.Execute("INSERT INTO players (id, device_hash, created) VALUES ($id, $hash, $now)", ("$id", player), ("$hash", hash), ("$now", Now));
            }
            t.Execute("INSERT INTO tokens (token_hash, player_id, created) VALUES ($token, $id, $now)", ("$token", Hash(token)), ("$id", player), ("$now", Now));
            return new JsonObject { ["playerId"] = player, ["token"] = token, ["newlyCreated"] = created };
        });
    }

    /// <summary>
    /// Handle calls this before it looks at the operation's name, so an unknown operation without a
    /// valid login answers 401, not 404.
    /// </summary>
    private string PlayerOf(string? token)
    {
        // A token from Login is 64 hex characters, so the limit of 128 passes it and turns away
        // longer texts before they are hashed.
        if (string.IsNullOrEmpty(token) || token.Length > 128) throw new BackendError(401, "NotLoggedIn", "The request carries no login.");
        return store.InTransaction(t => t.Scalar("SELECT player_id FROM tokens WHERE token_hash = $token", ("$token", Hash(token))) as string)
            ?? throw new BackendError(401, "NotLoggedIn", "The login is not known.");
    }

    private JsonObject SetDisplayName(string player, JsonObject request)
    {
        // Up to 256 characters are accepted raw, and Clean then drops characters and cuts to 24.
        // "<b>Ann;" becomes "bAnn", while "<>" becomes empty and is refused. The answer carries
        // the cleaned name, which may differ from the one sent.
        var name = PlayerName.Clean(RequiredText(request, "name", 1, 256));
        if (name.Length == 0) throw BackendError.Malformed("The name holds no character that can be shown.");
        store.InTransaction(t => t.Execute("UPDATE players SET display_name = $name WHERE id = $id", ("$name", name), ("$id", player)));
        return new JsonObject { ["displayName"] = name };
    }

    private JsonObject RegisterPush(string player, JsonObject request)
    {
        var token = RequiredText(request, "token", 1, BackendLimits.MaxPushToken);
        // The player id is the table's primary key, so a second registration replaces the first
        // token.
        store.InTransaction(t => t.Execute(
            "INSERT INTO push_tokens (player_id, token) VALUES ($id, $token) ON CONFLICT (player_id) DO UPDATE SET token = excluded.token",
            ("$id", player), ("$token", token)));
        return [];
    }

    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
