using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using DoughRun.Backend;
using DoughRun.Server;

namespace DoughRun.Benchmark.Soak;

/// <summary>
/// The backend server on loopback over a database of its own, sent hostile requests one after another. Each must be
/// refused with a 4xx, the server must still answer a sound request at the end, and a real player's save, statistics,
/// inventory and login must read the same before and after.
/// </summary>
public static class ServerSoak
{
    private const string OperatorKey = "operator-key-of-the-soak";

    /// <summary>A coupon the real player has redeemed already.</summary>
    private const string Coupon = "COUPON-OF-THE-REAL-PLAYER";

    public static SoakCounts Run(int requests, int seed = 1)
    {
        var counts = new SoakCounts();
        var folder = Directory.CreateTempSubdirectory("dough-run-server-soak-").FullName;
        try
        {
            using (var store = new BackendStore(Path.Combine(folder, "backend.db")))
            {
                var rules = new BackendRules(store, () => DateTime.UtcNow, OperatorKey);
                rules.AddCoupon(Coupon, "Chest_Gold");
                var app = BackendServer.Build("http://127.0.0.1:0", rules);
                app.StartAsync().GetAwaiter().GetResult();
                try
                {
                    Soak(new Uri(BackendServer.Address(app)), requests, seed, counts);
                }
                finally
                {
                    app.StopAsync().GetAwaiter().GetResult();
                    ((IDisposable)app).Dispose();
                }
            }
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return counts;
    }

    private static void Soak(Uri server, int requests, int seed, SoakCounts counts)
    {
        using var http = new HttpClient { BaseAddress = server, Timeout = TimeSpan.FromSeconds(30) };
        var victim = new Client(http, "Bearer " + (string)Call(http, "login", null, new JsonObject { ["deviceId"] = "device-of-the-real-player" })["token"]!);
        var victimId = (string)Call(http, "login", null, new JsonObject { ["deviceId"] = "device-of-the-real-player" })["playerId"]!;
        var attacker = (string)Call(http, "login", null, new JsonObject { ["deviceId"] = "device-of-the-attacker" })["token"]!;
        victim.Call("user-data/update", new JsonObject { ["data"] = new JsonObject { ["SaveFile_0"] = "the first piece", ["SaveFile_1"] = "the second", ["Progress"] = "day 3" } });
        victim.Call("statistics/update", new JsonObject { ["statistics"] = new JsonObject { ["Money"] = 5000, ["Cheater"] = 1 } });
        victim.Call("display-name", new JsonObject { ["name"] = "Real Player" });
        victim.Call("coupon/redeem", new JsonObject { ["code"] = Coupon });
        var before = Snapshot(victim);

        var hostile = new HostileRequests(new Random(seed), attacker, victim.Token, victimId, Coupon);
        for (var i = 0; i < requests; i++)
        {
            var request = hostile.Next();
            var status = Send(http, request);
            counts.Count(request.Kind);
            if (status == 0) counts.Fault($"{request.Kind}: {request.Method} {request.Path} got no answer");
            else if (status is < 400 or >= 500) counts.Fault($"{request.Kind}: {request.Method} {request.Path} answered {status}");
        }

        var after = Snapshot(victim);
        if (after != before) counts.Fault($"the real player's data changed:\n  before {before}\n  after  {after}");
        if (Send(http, new HostileRequest("sound", "POST", "/api/time", null, "{}")) != 200) counts.Fault("the server no longer answers a sound request");
    }

    /// <summary>All the player's server-side state that a request could change, as one text.</summary>
    private static string Snapshot(Client player) => string.Join(" | ",
        player.Call("user-data/get", []).ToJsonString(),
        player.Call("inventory", []).ToJsonString(),
        player.Call("leaderboard/around", new JsonObject { ["statistic"] = "Money" }).ToJsonString(),
        player.Call("leaderboard/around", new JsonObject { ["statistic"] = "Cheater" }).ToJsonString());

    private static int Send(HttpClient http, HostileRequest request)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Path.TrimStart('/'))
        {
            Content = new StringContent(request.Body, Encoding.UTF8, "application/json"),
        };
        if (request.Authorization is { } header) message.Headers.TryAddWithoutValidation("Authorization", header);
        // A body over the server's limit is refused from its length alone, before the client has sent it all.
        message.Headers.ExpectContinue = request.Body.Length > BackendLimits.MaxBody;
        try
        {
            using var response = http.Send(message);
            return (int)response.StatusCode;
        }
        catch (HttpRequestException)
        {
            return 0;
        }
    }

    private static JsonObject Call(HttpClient http, string operation, string? authorization, JsonObject body)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, "api/" + operation) { Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json") };
        if (authorization is not null) message.Headers.Authorization = AuthenticationHeaderValue.Parse(authorization);
        using var response = http.Send(message);
        var text = response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        if (!response.IsSuccessStatusCode) throw new InvalidOperationException($"{operation} answered {(int)response.StatusCode}: {text}");
        return JsonNode.Parse(text)!.AsObject();
    }

    private sealed record Client(HttpClient Http, string Authorization)
    {
        public string Token => Authorization["Bearer ".Length..];

        public JsonObject Call(string operation, JsonObject body) => ServerSoak.Call(Http, operation, Authorization, body);
    }
}
