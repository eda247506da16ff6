using System.Text;

namespace DoughRun.Backend;

/// <summary>A display name as the backend keeps it: no field separator, no tag brackets, no control characters, short.</summary>
public static class PlayerName
{
    public static string Clean(string name)
    {
        var kept = new StringBuilder(name.Length);
        foreach (var c in name)
            if (c is not (';' or '<' or '>') && !char.IsControl(c) && !char.IsSurrogate(c)) kept.Append(c);
        var text = kept.ToString().Trim();
        return text.Length <= BackendLimits.MaxName ? text : text[..BackendLimits.MaxName].TrimEnd();
    }
}
