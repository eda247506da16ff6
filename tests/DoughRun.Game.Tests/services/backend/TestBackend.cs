using System.Text.Json.Nodes;
using DoughRun.Backend;
using DoughRun.Services;

namespace DoughRun.Game.Tests.Services;

/// <summary>A backend of the game's own kind on a file apart from any game's folder, so that games can come and go.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("game-backend-").FullName;

    public TestBackend() => Channel = new EmbeddedBackend(Path.Combine(folder, EmbeddedBackend.FileName), () => Now);

    public EmbeddedBackend Channel { get; }

    /// <summary>The backend's clock: the fake clock's start, as the tests' games see it.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public IBackendLink Link => BackendLink.Over(Channel.Send);

    public GameOptions Options => new() { Backend = Link };

    /// <summary>Straight to the rules, as another client would: the answer's body.</summary>
    public JsonObject Call(string operation, string? token, JsonObject? body = null) =>
        JsonNode.Parse(Channel.Rules.Handle(operation, token, (body ?? []).ToJsonString()).Body)!.AsObject();

    public string Login(string device) => (string)Call("login", null, new JsonObject { ["deviceId"] = device })["token"]!;

    /// <summary>The cloud save of that device as the backend joins it: every piece in order.</summary>
    public string CloudSave(string device)
    {
        var data = Call("user-data/get", Login(device))["data"]!.AsObject();
        return string.Concat(data.Where(p => p.Key.StartsWith("SaveFile_", StringComparison.Ordinal))
            .OrderBy(p => int.Parse(p.Key["SaveFile_".Length..], System.Globalization.CultureInfo.InvariantCulture)).Select(p => (string)p.Value!));
    }

    public void Dispose()
    {
        Channel.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>A backend that answers what the test says, and keeps what it was sent.</summary>
public sealed class ScriptedBackend
{
    public List<(string Operation, JsonObject Body)> Sent { get; } = [];

    public Func<string, JsonObject, (int, string)> Answer { get; set; } = (_, _) => (200, "{}");

    public IBackendLink Link => BackendLink.Over((operation, _, body) =>
    {
        var request = JsonNode.Parse(body)!.AsObject();
        Sent.Add((operation, request));
        return Task.FromResult(Answer(operation, request));
    });

    public IEnumerable<JsonObject> Bodies(string operation) => Sent.Where(s => s.Operation == operation).Select(s => s.Body);
}
