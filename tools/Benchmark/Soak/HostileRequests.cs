using System.Text;

namespace DoughRun.Benchmark.Soak;

/// <summary>
/// Seeded requests that a server must answer with a refusal: bodies that are not JSON objects, fields of the wrong
/// kind, bodies over the limit, operations that do not exist, missing and forged logins, SQL in every text a request
/// can carry, and reaches for another player's data. Each is refused whoever sends it, so any 2xx or 5xx is a fault.
/// </summary>
public sealed class HostileRequests(Random random, string attackerToken, string victimToken, string victimId, string victimCoupon)
{
    private static readonly string[] Operations =
        ["login", "time", "cloud-function", "user-data/get", "user-data/update", "statistics/update", "leaderboard/around", "inventory", "coupon/redeem", "display-name", "push/register"];

    /// <summary>The operations that read their body, where a body that is no JSON object cannot pass.</summary>
    private static readonly string[] Reading =
        ["login", "cloud-function", "user-data/update", "statistics/update", "leaderboard/around", "coupon/redeem", "display-name", "push/register"];

    private static readonly string[] Injections =
        ["' OR '1'='1", "'; DROP TABLE players; --", "\" OR 1=1 --", "1; DELETE FROM user_data", "') UNION SELECT token_hash, player_id FROM tokens --", "%' ESCAPE '\\", "\0", "SaveFile_0'--"];

    private static readonly string[] NotObjects = ["{", "}", "[]", "[1,2]", "null", "\"text\"", "42", "{\"a\":}", "{'a':1}", "{\"a\":1,}", "\uFEFF{", "{\"a\":\"\\uD800\"", "NaN"];

    private static readonly string[] WrongKinds =
    [
        "login|{\"deviceId\":12345678}", "login|{\"deviceId\":\"short\"}", "login|{\"deviceId\":[\"a\"]}", "login|{}",
        "user-data/update|{\"data\":5}", "user-data/update|{\"data\":{\"k\":5}}", "user-data/update|{\"remove\":\"k\"}", "user-data/update|{\"remove\":[1]}",
        "user-data/update|{\"data\":{\"SaveFile_1\":\"x\"}}", "user-data/update|{\"data\":{\"SaveFile_x\":\"x\"}}", "user-data/update|{\"data\":{\"\":\"x\"}}",
        "user-data/update|{\"data\":{\"a\":\"1\",\"a\":\"2\"}}", "statistics/update|{\"statistics\":{\"Money\":\"1\"}}",
        "statistics/update|{\"statistics\":{\"Money\":1e20}}", "statistics/update|{\"statistics\":{\"Money\":1.5}}", "statistics/update|{\"statistics\":[1]}",
        "leaderboard/around|{\"statistic\":5}", "leaderboard/around|{}", "coupon/redeem|{\"code\":7}", "coupon/redeem|{}", "display-name|{\"name\":[]}",
        "display-name|{\"name\":\"\\u0001\\u0002\"}", "push/register|{\"token\":{}}", "cloud-function|{\"operatorKey\":1}",
        "cloud-function|{\"name\":\"changeStatsValueFromSegment\",\"parameter\":{\"currentIndex\":0}}",
    ];

    public HostileRequest Next() => random.Next(8) switch
    {
        0 => Post("not an object", Pick(Reading), Attacker, Pick(NotObjects)),
        1 => WrongKind(),
        2 => random.Next(8) == 0 ? Huge() : Post("unknown operation", UnknownOperation(), random.Next(2) == 0 ? Attacker : null, "{}"),
        3 => Post("forged login", Pick(Operations[3..]), ForgedLogin(), VictimsBody()),
        4 => Injection(),
        5 => Post("another player's coupon", "coupon/redeem", Attacker, $"{{\"code\":\"{victimCoupon}\"}}"),
        6 => Post("forged operator key", "cloud-function", Attacker,
            $"{{\"operatorKey\":\"{Escape(random.Next(2) == 0 ? Pick(Injections) : victimId)}\",\"name\":\"changeStatsValueFromSegment\",\"parameter\":{{\"currentIndex\":0}}}}"),
        _ => random.Next(2) == 0
            ? new HostileRequest("wrong method", Pick(["GET", "PUT", "DELETE", "PATCH"]), "/api/" + Pick(Operations), Attacker, "{}")
            : new HostileRequest("wrong path", "POST", Pick(["/", "/api", "/admin", "/api/../db", "/user-data/get", "/API/login"]), Attacker, "{}"),
    };

    private string Attacker => "Bearer " + attackerToken;

    private HostileRequest WrongKind()
    {
        var parts = Pick(WrongKinds).Split('|', 2);
        return Post("wrong kinds", parts[0], Attacker, parts[1]);
    }

    /// <summary>Over the rules' limit of characters, or over the server's limit of bytes.</summary>
    private HostileRequest Huge()
    {
        var length = random.Next(2) == 0 ? (1 << 20) + 1 + random.Next(1000) : 3 * (1 << 20) + 1 + random.Next(1000);
        var filler = new string(random.Next(2) == 0 ? 'a' : '[', length);
        return Post("huge body", Pick(["user-data/update", "login", "statistics/update"]), Attacker, $"{{\"data\":{{\"k\":\"{filler}\"}}}}");
    }

    /// <summary>No header, a header of another scheme, or a token guessed from what a player can see of another.</summary>
    private string? ForgedLogin() => random.Next(8) switch
    {
        0 => null,
        1 => "Bearer ",
        2 => "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(victimId + ":x")),
        3 => "Bearer " + victimId,
        4 => "Bearer " + Flip(victimToken),
        5 => "Bearer " + victimToken.ToLowerInvariant() + "0",
        6 => "Bearer " + new string('F', 129 + random.Next(500)),
        _ => "Bearer " + Convert.ToHexString(Bytes(32)),
    };

    /// <summary>SQL in a token, a key, a coupon code or a device id, where a refusal is the only right answer.</summary>
    private HostileRequest Injection()
    {
        var sql = Escape(Pick(Injections));
        return random.Next(4) switch
        {
            0 => Post("sql", Pick(Operations[3..]), "Bearer " + Pick(Injections).Replace("\0", ""), "{}"),
            1 => Post("sql", "user-data/update", Attacker, $"{{\"data\":{{\"SaveFile{sql}\":\"x\"}}}}"),
            2 => Post("sql", "coupon/redeem", Attacker, $"{{\"code\":\"{sql}\",\"catalogue\":\"{sql}\"}}"),
            _ => Post("sql", "login", null, $"{{\"deviceId\":\"{sql[..Math.Min(sql.Length, 7)]}\"}}"),
        };
    }

    /// <summary>What a forger would send to overwrite or empty another player's save.</summary>
    private string VictimsBody() => random.Next(3) switch
    {
        0 => $"{{\"playerId\":\"{victimId}\",\"data\":{{\"SaveFile_0\":\"stolen\"}},\"remove\":[\"SaveFile_1\",\"Progress\"]}}",
        1 => $"{{\"playerId\":\"{victimId}\",\"statistics\":{{\"Money\":0,\"Cheater\":0}}}}",
        _ => $"{{\"playerId\":\"{victimId}\",\"name\":\"Stolen\",\"code\":\"{victimCoupon}\"}}",
    };

    private static HostileRequest Post(string kind, string operation, string? authorization, string body) =>
        new(kind, "POST", "/api/" + operation, authorization, body);

    private string UnknownOperation() =>
        Pick(["admin", "user-data", "user-data/delete", "players", "tokens", "login/", "..%2F..%2Fetc", "%27%20OR%20%271%27%3D%271", Convert.ToHexString(Bytes(6))]);

    private string Flip(string text)
    {
        var chars = text.ToCharArray();
        var at = random.Next(chars.Length);
        chars[at] = chars[at] == 'A' ? 'B' : 'A';
        return new string(chars);
    }

    private byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    private string Pick(string[] from) => from[random.Next(from.Length)];

    private static string Escape(string text) => text.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\0", "\\u0000");
}
