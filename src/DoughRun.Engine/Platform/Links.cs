namespace DoughRun.Engine;

/// <summary>Which links the game may hand to the system's opener.</summary>
public static class Links
{
    /// <summary>Web and mail links, and the pages shipped in the game's data ("data:" followed by a page name).</summary>
    public static bool IsAllowed(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (url.StartsWith("data:", StringComparison.Ordinal))
        {
            var page = url["data:".Length..];
            return page.Length > 0 && !page.Contains("..") && page.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '/' or '.');
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        return uri.Scheme is "https" or "http" ? !string.IsNullOrEmpty(uri.Host) : uri.Scheme == "mailto";
    }
}
