namespace Velk;

/// <summary>The sound table: every sound by id, in table order, and the master volume.</summary>
public sealed partial class SoundsHolder
{
    public const string SoundsHolderAssetName = "SoundsHolder";

    public List<Sound>? sounds;

    /// <summary>0 to 1.</summary>
    public float masterVolume = 1;

    public Dictionary<string, Sound>? soundsDictionary;

    public IReadOnlyList<Sound> Sounds => sounds ?? [];

    public float MasterVolume => masterVolume;

    /// <summary>The first entry of an id wins; a later one is logged with the id as its text.</summary>
    public void CreateSoundsDictionary()
    {
        soundsDictionary = [];
        foreach (var sound in Sounds)
            if (!soundsDictionary.TryAdd(sound.eventId, sound)) Log.Error(sound.eventId);
    }

    public Sound? GetSoundById(string eventId)
    {
        if (soundsDictionary is null) CreateSoundsDictionary();
        return soundsDictionary!.GetValueOrDefault(eventId);
    }

    /// <summary>In table order: the sounds whose category equals <paramref name="category"/>, or contains it.</summary>
    public List<Sound> GetSoundsByCategory(string category, bool exact = true) =>
        [.. Sounds.Where(s => exact ? s.category == category : s.category.Contains(category, StringComparison.Ordinal))];

    public void Init() => sounds ??= [];

    public void AddNewSound(Sound sound)
    {
        Init();
        sounds!.Add(sound);
    }

    public void SetMasterVolume(float volume) => masterVolume = Math.Clamp(volume, 0f, 1f);
}
