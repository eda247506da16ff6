namespace DoughRun.SoundGenerator;

/// <summary>The voices the sounds are played on.</summary>
public enum Timbre
{
    /// <summary>Frequency modulation at an inharmonic ratio: a small glass bell.</summary>
    Bell,

    /// <summary>A struck wooden bar: partials at 1, 3.9 and 9.2 times the note, the high ones short.</summary>
    Marimba,

    /// <summary>A plucked string: harmonics whose upper ones fade first.</summary>
    Pluck,

    /// <summary>Frequency modulation at ratio 1 whose brightness falls: a soft electric piano.</summary>
    Keys,

    /// <summary>A nearly pure breathy tone with a late vibrato.</summary>
    Flute,

    /// <summary>Detuned soft harmonics with a slow rise.</summary>
    Pad,

    /// <summary>A round low tone.</summary>
    Bass,

    /// <summary>A metal tine: a short high partial over a pure tone.</summary>
    Kalimba,

    /// <summary>A bubble: a pure tone that falls an octave in a few hundredths of a second.</summary>
    Pop,

    /// <summary>A dull knock on wood.</summary>
    Wood,
}
