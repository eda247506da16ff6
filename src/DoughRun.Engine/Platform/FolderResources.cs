namespace DoughRun.Engine;

/// <summary>The shipped data as files in a folder, found by path without extension.</summary>
public sealed class FolderResources(string root) : IResources
{
    private static readonly string[] extensions = ["", ".txt", ".csv", ".json", ".svg", ".map"];

    public string Root { get; } = Path.GetFullPath(root);

    public string? LoadText(string path) => Find(path) is { } file ? File.ReadAllText(file) : null;

    public byte[]? LoadBytes(string path) => Find(path) is { } file ? File.ReadAllBytes(file) : null;

    public IReadOnlyList<string> List(string folder)
    {
        var dir = Inside(folder.Trim('/'));
        if (dir is null || !Directory.Exists(dir)) return [];
        return [.. Directory.EnumerateFiles(dir).Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal)];
    }

    private string? Find(string path)
    {
        var trimmed = path.TrimStart('/');
        foreach (var extension in extensions)
        {
            var file = Inside(trimmed + extension);
            if (file is not null && File.Exists(file)) return file;
        }
        return null;
    }

    /// <summary>A path inside the data folder; one that climbs out of it is none.</summary>
    private string? Inside(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(Root, relative));
        // A folder beside it whose name starts the same ("data-old") is outside too.
        var root = Path.TrimEndingDirectorySeparator(Root);
        return full == root || full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
