namespace DoughRun.Backend;

/// <summary>A way to the backend's rules: inside the process, or over HTTP to a server.</summary>
public interface IBackendChannel : IDisposable
{
    /// <summary>Returns at once; the answer is a status in the manner of HTTP and a JSON body.</summary>
    Task<(int Status, string Body)> Send(string operation, string? token, string body);
}
