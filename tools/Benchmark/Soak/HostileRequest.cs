namespace DoughRun.Benchmark.Soak;

/// <summary>One request the server must refuse: its method, path, bearer header (none for no header) and body.</summary>
/// <param name="Kind">What is wrong with it, as the soak counts it.</param>
public sealed record HostileRequest(string Kind, string Method, string Path, string? Authorization, string Body);
