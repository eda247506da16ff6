namespace DoughRun.Server;

/// <summary>The operator's key of the cloud function: a setting with no default, read from the environment.</summary>
public static class OperatorKey
{
    public const string Variable = "DOUGH_RUN_OPERATOR_KEY";

    /// <summary>None when unset or too short to guess at, which turns the function off.</summary>
    public static string? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: >= 16 } key ? key : null;
}
