namespace DoughRun.Services;

/// <summary>
/// The way to the game's backend: one request by its operation name, with the token of a login (or none) and a JSON
/// body, answered by a status in the manner of HTTP and a JSON body. The game fills it with the backend that runs
/// inside it or with a server's client.
/// </summary>
public interface IBackendLink
{
    /// <summary>Returns at once; the task may end on any thread.</summary>
    Task<(int Status, string Body)> Send(string operation, string? token, string body);
}

/// <summary>Makes a link of any function of the same shape, so that a client needs no type of the game's.</summary>
public static class BackendLink
{
    public static IBackendLink Over(Func<string, string?, string, Task<(int Status, string Body)>> send) => new Function(send);

    private sealed class Function(Func<string, string?, string, Task<(int Status, string Body)>> send) : IBackendLink
    {
        public Task<(int Status, string Body)> Send(string operation, string? token, string body) => send(operation, token, body);
    }
}
