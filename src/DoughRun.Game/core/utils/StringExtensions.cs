namespace DoughRun.Core;

public static class StringExtensions
{
    /// <summary>True for no text, the empty text, or white space only.</summary>
    public static bool IsNullOrZovarSpace(this string? text) => string.IsNullOrWhiteSpace(text);
}
