using System.Text.Json.Nodes;
using DoughRun.Server;
using Microsoft.AspNetCore.Builder;

namespace DoughRun.Backend.Tests;

/// <summary>
/// One backend on a file of its own, reached as the game reaches it: inside the process, or served over HTTP on
/// loopback. Every test of the rules runs against both.
/// </summary>
public sealed class BackendUnderTest : IDisposable
{
    public const string OperatorKey = "operator-key-for-tests";

    private readonly string folder = Directory.CreateTempSubdirectory("backend-test-").FullName;
    private readonly BackendStore? store;
    private readonly WebApplication? app;

    public BackendUnderTest(string kind)
    {
        File = Path.Combine(folder, "backend.db");
        if (kind == "embedded")
        {
            Channel = new EmbeddedBackend(File, () => Now, OperatorKey);
            return;
        }
        store = new BackendStore(File);
        app = BackendServer.Build("http://127.0.0.1:0", new BackendRules(store, () => Now, OperatorKey));
        app.StartAsync().GetAwaiter().GetResult();
        Channel = new HttpBackendClient(new Uri(BackendServer.Address(app)));
    }

    public static TheoryData<string> Kinds => new() { "embedded", "served" };

    public string File { get; }
    public IBackendChannel Channel { get; }
    public DateTime Now { get; set; } = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public (int Status, JsonObject Body) Call(string operation, string? token, JsonObject? body = null) =>
        Raw(operation, token, (body ?? []).ToJsonString());

    public (int Status, JsonObject Body) Raw(string operation, string? token, string body)
    {
        var (status, text) = Channel.Send(operation, token, body).GetAwaiter().GetResult();
        return (status, JsonNode.Parse(text)!.AsObject());
    }

    /// <summary>Logs a device in and gives the login's token.</summary>
    public string Login(string device)
    {
        var (status, body) = Call("login", null, new JsonObject { ["deviceId"] = device });
        Assert.Equal(200, status);
        return (string)body["token"]!;
    }

    public JsonObject UserData(string token) => Call("user-data/get", token).Body["data"]!.AsObject();

    private bool closed;

    /// <summary>Stops the backend and leaves its file, to be looked at.</summary>
    public void Close()
    {
        if (closed) return;
        closed = true;
        Channel.Dispose();
        if (app is not null)
        {
            app.StopAsync().GetAwaiter().GetResult();
            ((IDisposable)app).Dispose();
        }
        store?.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }

    /// <summary>Everything the backend wrote, its journal included, as text.</summary>
    public string Written() => string.Concat(Directory.GetFiles(folder).Select(f => System.Text.Encoding.UTF8.GetString(System.IO.File.ReadAllBytes(f))));

    public void Dispose()
    {
        Close();
        Directory.Delete(folder, recursive: true);
    }
}
