namespace DoughRun.Backend;

/// <summary>A request the backend refuses: an HTTP status, a short code and a reason a person can read.</summary>
public sealed class BackendError(int status, string code, string message) : Exception(message)
{
    public int Status { get; } = status;
    public string Code { get; } = code;

    public static BackendError Malformed(string why) => new(400, "InvalidRequest", why);
}
