namespace Velk;

/// <summary>One entry of the sound table: a sound id, its category, its volume and the clips it plays.</summary>
public sealed class Sound(string eventId, string category, float volume, List<AudioClip> clips)
{
    /// <summary>Marks a category as music: every category whose name contains it.</summary>
    public const string MusicMark = "Music";

    public string eventId = eventId;
    public string category = category;

    /// <summary>Seconds of pause after this sound's clip in a category playlist.</summary>
    public float delayBetweenClips;

    /// <summary>0 to 1.</summary>
    public float volume = volume;

    public List<AudioClip> clips = clips;

    public bool IsMusic => IsMusicCategory(category);

    public static bool IsMusicCategory(string category) => category.Contains(MusicMark, StringComparison.Ordinal);

    /// <summary>One of the variants, chosen at random; none without clips.</summary>
    public AudioClip? GetClip() => clips.Count == 0 ? null : Chance.Pick(clips);

    public void AddClip(AudioClip clip) => clips.Add(clip);
}
