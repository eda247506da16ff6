using DoughRun.Core;

namespace Velk;

/// <summary>
/// The sound player of the whole run: it hears the sound events on the bus, plays the table's clips through the
/// audio player, keeps the playing sources by id and by category, and honours the music and sound mute switches.
/// </summary>
public sealed partial class SoundsMaster : Component
{
    /// <summary>Stands for "_" inside a sound id in a source object's name, whose first "_" ends the id.</summary>
    public const string Separator = "*SEP*";

    public required AudioPlayer player { get; init; }

    public SoundsHolder soundsHolder = new();

    /// <summary>One object a category, under this one, made on the category's first play.</summary>
    public Dictionary<string, SceneObject> categoryParents = [];

    /// <summary>The cached sources, which can be stopped or changed by id.</summary>
    public Dictionary<string, List<AudioSource>> currentPlayingSounds = [];

    public Dictionary<string, LoopedCategory> currentPlayingCategoriesLoop = [];

    /// <summary>Percent applied to the category's later plays.</summary>
    public Dictionary<string, float> loweredVolumeForCategories = [];

    public bool musicMuted;
    public bool soundMuted;

    private bool listening;

    public void Init(SoundsHolder holder)
    {
        musicMuted = MutePreferences.IsMuted(MutePreferences.MusicMuted);
        soundMuted = MutePreferences.IsMuted(MutePreferences.SoundMuted);
        soundsHolder = holder;
        soundsHolder.CreateSoundsDictionary();
        player.Inject(holder);
        categoryParents = [];
        currentPlayingSounds = [];
        currentPlayingCategoriesLoop = [];
        loweredVolumeForCategories = [];
        if (listening) Listen(false);
        Listen(true);
    }

    public static string SourceName(string eventId, AudioClip clip) => eventId.Replace("_", Separator) + "_" + clip.Name;

    /// <summary>The sound id a source object's name was made from.</summary>
    public static string IdFromName(string name)
    {
        var cut = name.IndexOf('_');
        return (cut < 0 ? name : name[..cut]).Replace(Separator, "_");
    }

    protected override void OnDestroyed()
    {
        if (listening) Listen(false);
    }

    private bool IsMuted(Sound sound) => sound.IsMusic ? musicMuted : soundMuted;

    /// <summary>The table volume, lowered by the category's recorded percentage; the player adds the master volume.</summary>
    private float VolumeFor(Sound sound) =>
        loweredVolumeForCategories.TryGetValue(sound.category, out var percent) ? sound.volume * percent / 100 : sound.volume;

    private SceneObject CategoryParent(string category)
    {
        if (categoryParents.TryGetValue(category, out var parent) && !parent.IsDestroying) return parent;
        return categoryParents[category] = Owner.AddChild(category);
    }

    private void Listen(bool on)
    {
        listening = on;
        Subscribe<PlaySoundEvent>(on, PlaySound);
        Subscribe<PlaySoundsCategoryEvent>(on, PlaySoundsCategory);
        Subscribe<StopSoundEvent>(on, StopSound);
        Subscribe<StopSoundsCategoryEvent>(on, StopSoundsCategory);
        Subscribe<LowerSoundVolumeEvent>(on, LowerSoundVolume);
        Subscribe<LowerSoundsCategoryVolumeEvent>(on, LowerSoundsCategoryVolume);
        Subscribe<SetDefaultSoundVolumeEvent>(on, SetDefaultSoundVolume);
        Subscribe<SetDefaultSoundsCategoryVolumeEvent>(on, SetDefaultSoundsCategoryVolume);
        Subscribe<MusicToggle>(on, MusicToggle);
        Subscribe<SoundToggle>(on, SoundToggle);
    }

    private static void Subscribe<T>(bool on, EventManager.EventDelegate<T> handler) where T : GameEvent
    {
        if (on) EventManager.AddListener(handler);
        else EventManager.RemoveListener(handler);
    }
}
