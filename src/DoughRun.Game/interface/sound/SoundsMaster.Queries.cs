namespace Velk;

public sealed partial class SoundsMaster
{
    /// <summary>A copy of the cached sources of the id; none when it has no entry.</summary>
    public List<AudioSource>? GetSoundsByEventId(string eventId) =>
        currentPlayingSounds.TryGetValue(eventId, out var sources) ? [.. sources.Where(Playing)] : null;

    /// <summary>
    /// The sources under the category's object (none when it has none), or, not exact, under every category whose
    /// name contains <paramref name="category"/>.
    /// </summary>
    public List<AudioSource>? GetSoundsByCategory(string category, bool onlyExact = true)
    {
        if (onlyExact) return categoryParents.TryGetValue(category, out var parent) ? SourcesUnder(parent) : null;
        return [.. categoryParents.Where(p => p.Key.Contains(category, StringComparison.Ordinal)).SelectMany(p => SourcesUnder(p.Value))];
    }

    /// <summary>Every source but those of categories that start with one of the names, and those of the ids.</summary>
    public List<AudioSource> GetAllSounds(IReadOnlyList<string>? excludingCategories = null, IReadOnlyList<string>? excludingIds = null)
    {
        var categories = categoryParents.Where(p => excludingCategories?.Any(c => p.Key.StartsWith(c, StringComparison.Ordinal)) != true);
        return [.. categories.SelectMany(p => SourcesUnder(p.Value)).Where(s => excludingIds?.Contains(IdFromName(s.Owner.Name)) != true)];
    }

    /// <summary>The recorded percentage, or -1.</summary>
    public float GetLoweredVolumePercentageForCategory(string category) =>
        loweredVolumeForCategories.TryGetValue(category, out var percent) ? percent : -1;

    private static List<AudioSource> SourcesUnder(SceneObject parent) =>
        [.. parent.Children.Select(c => c.Get<AudioSource>()).OfType<AudioSource>().Where(Playing)];

    /// <summary>A source whose object is on its way out no longer counts.</summary>
    private static bool Playing(AudioSource source) => source.IsAlive && !source.Owner.IsDestroying;
}
