/*
 * Loads clips from the sounds folder and plays each one as a voice, which is a raylib alias with
 * its own volume and pitch over the samples of a loaded sound. Play starts a voice and lists it,
 * and Update must then run regularly to restart loops and free what has ended. Without an audio
 * device, clips carry only a length and voices do nothing, so callers use the same calls either
 * way.
 */
using DoughRun.Engine;
using Raylib_cs;

namespace DoughRun.Desktop.Platform;

/// <summary>Sound through the machine's audio device; without one the game plays on in silence.</summary>
public sealed class RaylibAudio : IAudioDevice, IDisposable
{
    private readonly string folder;
    private readonly List<Voice> voices = [];
    /// <summary>
    /// These own the samples that the voices' aliases share, so they stay loaded until Dispose.
    /// </summary>
    private readonly List<Sound> loaded = [];

    public RaylibAudio(string dataFolder)
    {
        folder = Path.Combine(dataFolder, "sounds");
        if (HasSoundCard())
        {
            Raylib.InitAudioDevice();
            Available = Raylib.IsAudioDeviceReady();
        }
        if (!Available) Log.Info("No audio device: the game plays in silence.");
    }

    public bool Available { get; }

    /// <summary>On Linux the kernel lists the sound cards; asking the sound library without one only fills the console.</summary>
    private static bool HasSoundCard()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            var cards = File.ReadAllText("/proc/asound/cards");
            return !cards.Contains("no soundcards", StringComparison.OrdinalIgnoreCase) && cards.Trim().Length > 0;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public AudioClip? LoadClip(string path)
    {
        // The order decides which file wins: when a clip exists as both, the .ogg is taken.
        foreach (var extension in new[] { ".ogg", ".wav" })
        {
            var file = Path.Combine(folder, path + extension);
            if (!File.Exists(file)) continue;
            if (!Available) return new AudioClip(path, WavLength(file));
            var sound = Raylib.LoadSound(file);
            loaded.Add(sound);
            // Length is frames over rate, so 88,200 frames at 44,100 Hz last 2 seconds; the Max
            // keeps a rate of 0 from dividing by zero.
            return new AudioClip(path, sound.FrameCount / (float)Math.Max(1, sound.Stream.SampleRate), sound);
        }
        return null;
    }

    /// <summary>Seconds of a WAV file from its header, so that silent clips still last as long as they would sound.</summary>
    private static float WavLength(string file)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            // In a plain 44-byte WAV header, the bytes per second stand at offset 28. A file of
            // 176,444 bytes at 88,200 bytes a second gives 176,400 / 88,200 = 2 seconds.
            reader.BaseStream.Seek(28, SeekOrigin.Begin);
            var bytesPerSecond = reader.ReadInt32();
            return bytesPerSecond > 0 ? Math.Max(0.05f, (reader.BaseStream.Length - 44) / (float)bytesPerSecond) : 1f;
        }
        catch (Exception e) when (e is IOException or EndOfStreamException)
        {
            return 1f;
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // A silent voice is not listed, as it has nothing to release, and it reports that it is
        // not playing even when asked to loop.
        if (!Available || clip.Handle is not Sound sound) return new Voice(null, loop);
        var alias = Raylib.LoadSoundAlias(sound);
        var voice = new Voice(alias, loop) { Volume = volume, Pitch = pitch };
        Raylib.PlaySound(alias);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Restarts loops that ran out and lets go of voices that ended; once a frame.</summary>
    public void Update()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Stopped || !v.Loop && !v.Playing)
            {
                v.Release();
                voices.RemoveAt(i);
            }
            else if (v.Loop && !v.Playing) v.Restart();
        }
    }

    public void Dispose()
    {
        // Aliases go before the sounds whose samples they share, and the device closes after both.
        foreach (var v in voices) v.Release();
        voices.Clear();
        foreach (var s in loaded) Raylib.UnloadSound(s);
        if (Available) Raylib.CloseAudioDevice();
    }

    private sealed class Voice(Sound? sound, bool loop) : IAudioVoice
    {
        /// <summary>
        /// Once set, the members skip their raylib calls, so a caller may keep using a voice that
        /// Update has already freed.
        /// </summary>
        private bool released;

        public bool Loop { get; } = loop;
        public bool Stopped { get; private set; }
        public bool Playing => sound is { } s && !released && Raylib.IsSoundPlaying(s);
        /// <summary>
        /// A loop counts as playing until stopped, even in the gap between its end and the restart
        /// in Update.
        /// </summary>
        public bool IsPlaying => !Stopped && (sound is null ? false : Loop || Playing);

        public float Volume
        {
            set { if (sound is { } s && !released) Raylib.SetSoundVolume(s, value); }
        }

        public float Pitch
        {
            set { if (sound is { } s && !released) Raylib.SetSoundPitch(s, value); }
        }

        public void Stop()
        {
            Stopped = true;
            if (sound is { } s && !released) Raylib.StopSound(s);
        }

        public void Restart()
        {
            if (sound is { } s && !released) Raylib.PlaySound(s);
        }

        public void Release()
        {
            if (released || sound is not { } s) return;
            released = true;
            Raylib.StopSound(s);
            Raylib.UnloadSoundAlias(s);
        }
    }
}
