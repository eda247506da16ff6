using DoughRun.Core;

namespace Velk;

/// <summary>The two mute switches, kept as preferences: 1 means muted, any other value not muted.</summary>
public static class MutePreferences
{
    public const string MusicMuted = "MusicMuted";
    public const string SoundMuted = "SoundMuted";

    public static bool IsMuted(string key) => PlayerPrefsPizza.GetInt(key) == 1;

    /// <summary>Flips the music switch and tells the sound system; true when music is now on.</summary>
    public static bool FlipMusic()
    {
        var on = Flip(MusicMuted);
        EventManager.Raise(new MusicToggle(on));
        return on;
    }

    /// <summary>Flips the sound-effects switch and tells the sound system; true when sound is now on.</summary>
    public static bool FlipSound()
    {
        var on = Flip(SoundMuted);
        EventManager.Raise(new SoundToggle(on));
        return on;
    }

    /// <summary>1 becomes 0 and anything else 1; true when the key was 1 before.</summary>
    private static bool Flip(string key)
    {
        var wasMuted = IsMuted(key);
        PlayerPrefsPizza.SetInt(key, wasMuted ? 0 : 1);
        return wasMuted;
    }
}
