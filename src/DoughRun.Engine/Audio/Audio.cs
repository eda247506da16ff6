namespace DoughRun.Engine;

/// <summary>A sound that can be played: its name and length in seconds.</summary>
public sealed class AudioClip(string name, float length, object? handle = null)
{
    public string Name { get; } = name;
    public float Length { get; } = length;

    /// <summary>The platform's own data for the clip.</summary>
    public object? Handle { get; } = handle;
}

/// <summary>The machine's sound output. A machine without one plays on in silence.</summary>
public interface IAudioDevice
{
    bool Available { get; }
    AudioClip? LoadClip(string path);
    IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>One clip playing.</summary>
public interface IAudioVoice
{
    bool IsPlaying { get; }
    float Volume { set; }
    float Pitch { set; }
    void Stop();
}
