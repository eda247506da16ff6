namespace DoughRun.SoundGenerator;

/// <summary>Every sound is in C major: notes are counted in steps of its scale from middle C.</summary>
public static class Scale
{
    private static readonly int[] steps = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>The pitch of a degree: 0 is middle C, 7 the C above, -7 the C below.</summary>
    public static float Hz(int degree)
    {
        var octave = (int)Math.Floor(degree / 7.0);
        var semitones = 60 + octave * 12 + steps[degree - octave * 7];
        return 440 * MathF.Pow(2, (semitones - 69) / 12f);
    }
}
