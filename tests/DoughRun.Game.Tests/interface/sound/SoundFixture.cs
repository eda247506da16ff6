/*
 * Gives the sound tests a complete path from event to source: Raise goes through the static
 * EventManager, the master reacts, and Playing or Single reads the live sources back by object
 * name. The constructor's order matters, with preferences first, then the table, then the master
 * and its Init. Disposing the fixture disposes the game it runs in.
 */
using DoughRun.Core;
using DoughRun.Game.Tests;

namespace Velk.Tests;

/// <summary>
/// A run with a sound master on a small table: "Tap" and "Shop_Buy" (effects), "Song" (music) and "Birds"
/// (background), every clip 5 s long, the master volume 0.5.
/// </summary>
public sealed class SoundFixture : IDisposable
{
    public const float ClipLength = 5;

    public SoundFixture(int musicMuted = 0, int soundMuted = 0, Action<SoundsHolder>? table = null)
    {
        // Written before the master is created, so that it starts out with these mutes.
        Game.Platform.Preferences.SetInt(MutePreferences.MusicMuted, musicMuted);
        Game.Platform.Preferences.SetInt(MutePreferences.SoundMuted, soundMuted);
        Holder = new SoundsHolder();
        Holder.SetMasterVolume(0.5f);
        Holder.AddNewSound(Make("Tap", "Taps", 0.8f));
        Holder.AddNewSound(Make("Shop_Buy", "Taps", 0.6f));
        Holder.AddNewSound(Make("Song", "Music", 0.4f));
        Holder.AddNewSound(Make("Birds", "Background", 0.8f));
        // Runs after the four standard sounds exist, so a test can alter them or add its own, and
        // before Init receives the table.
        table?.Invoke(Holder);
        var o = Game.Add("Sounds");
        Master = o.Add(new SoundsMaster { player = o.Add(new AudioPlayer()) });
        Master.Init(Holder);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the game is ready when the first
    /// preference is written.
    /// </summary>
    public GameFixture Game { get; } = new();
    public SoundsHolder Holder { get; }
    public SoundsMaster Master { get; }

    /// <summary>
    /// Clips are numbered from 1 after the id, as in TapClip1; PlaySoundTests relies on this in an
    /// object name.
    /// </summary>
    public static Sound Make(string id, string category, float volume, float delay = 0, int clips = 1) =>
        new(id, category, volume, [.. Enumerable.Range(1, clips).Select(i => new AudioClip($"{id}Clip{i}", ClipLength))])
        {
            delayBetweenClips = delay,
        };

    public static void Raise(GameEvent e) => EventManager.Raise(e);

    /// <summary>The live sources of the id, cached or not.</summary>
    public List<AudioSource> Playing(string eventId) =>
        [.. Master.GetAllSounds().Where(s => SoundsMaster.IdFromName(s.Owner.Name) == eventId)];

    /// <summary>
    /// Fails on none as well as on several, so each use also checks that exactly one source is
    /// live.
    /// </summary>
    public AudioSource Single(string eventId) => Assert.Single(Playing(eventId));

    public IEnumerable<string> Warnings() =>
        Game.Platform.Logs.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public void Dispose() => Game.Dispose();
}
