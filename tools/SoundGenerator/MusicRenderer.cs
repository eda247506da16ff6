namespace DoughRun.SoundGenerator;

/// <summary>Plays a piece: bass on the first and third beats, the chords broken or held, the tune on top, in a soft room.</summary>
public static class MusicRenderer
{
    private const int Rate = Piece.Rate;

    // Which chord tone each eighth of a broken bar plays: up and back down.
    private static readonly int[] arpeggio = [0, 1, 2, 3, 2, 1, 2, 1];

    public static Signal Render(Piece piece)
    {
        var beat = piece.Beat;
        var signal = new Signal(Rate, piece.Chords.Length * piece.Bar + 2);
        var shaker = new Random(piece.Seed);
        for (var bar = 0; bar < piece.Chords.Length; bar++)
        {
            var at = bar * piece.Bar;
            var chord = Voicing(piece.Chords[bar], piece.Sevenths);
            var closing = bar == piece.Chords.Length - 1;
            if (piece.Arpeggiated && !closing)
            {
                for (var i = 0; i < 8; i++)
                    signal.Mix(Note(piece.ChordVoice, chord[arpeggio[i] % chord.Length] + (arpeggio[i] == 3 ? 7 : 0), beat * 0.45f), at + i * beat / 2, 0.13f);
                for (var i = 0; i < 4; i++) signal.Mix(Shake(shaker, beat), at + (i + 0.5f) * beat, 0.05f);
            }
            else
            {
                var voice = piece.Arpeggiated ? Timbre.Pad : piece.ChordVoice;
                foreach (var degree in chord) signal.Mix(Note(voice, degree, piece.Bar * (closing ? 1.2f : 0.95f)), at, 0.1f);
                if (!closing)
                    foreach (var degree in chord) signal.Mix(Note(Timbre.Keys, degree + 7, beat * 0.4f), at + 1.5f * beat, 0.05f);
            }
            var bass = chord[0] - 7;
            signal.Mix(Note(Timbre.Bass, bass, beat * (closing ? 3.5f : 1.6f)), at, 0.45f);
            if (!closing) signal.Mix(Note(Timbre.Bass, bass + (bar % 2 == 0 ? 4 : 2), beat * 1.6f), at + 2 * beat, 0.38f);
        }
        foreach (var (degree, start, beats) in Melody.Write(piece))
            signal.Mix(Note(piece.TuneVoice, degree, beats * beat * 0.85f), start * beat, 0.4f);
        Filters.Reverb(signal, 1.1f, 0.3f);
        return signal.Normalise(-21, -3, window: 3).FadeEnds(0.05f, 1.5f);
    }

    /// <summary>The chord on a scale degree, from its root upwards, between A below middle C and the E above it.</summary>
    private static int[] Voicing(int root, bool sevenths)
    {
        var low = root > 3 ? root - 7 : root;
        return sevenths ? [low, low + 2, low + 4, low + 6] : [low, low + 2, low + 4];
    }

    private static Signal Note(Timbre timbre, int degree, float hold) => Voices.Note(timbre, Scale.Hz(degree), hold, Rate);

    /// <summary>A soft shaker: a 60 ms grain of bright noise.</summary>
    private static Signal Shake(Random random, float beat)
    {
        var length = MathF.Min(0.06f, beat / 4);
        var high = Filters.HighPass(4000, Rate);
        return new Signal(Rate, length).Fill(t => high((float)(random.NextDouble() * 2 - 1)) * MathF.Sin(MathF.PI * t / length));
    }
}
