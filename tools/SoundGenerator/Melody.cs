namespace DoughRun.SoundGenerator;

/// <summary>
/// Writes a tune over a piece's chords, four bars a phrase. Strong beats take a chord tone near the last note,
/// the notes between move by step; the second phrase of each pair repeats the first and only changes its close,
/// which falls on the chord's root. Rhythms come from a few patterns, in eighths of a bar.
/// </summary>
public static class Melody
{
    private static readonly int[][] rhythms =
    [
        [2, 2, 2, 2], [3, 1, 2, 2], [2, 1, 1, 4], [4, 2, 2], [1, 1, 2, 4], [6, 2], [2, 2, 4], [3, 3, 2],
    ];

    /// <summary>Each note: its degree, its start in beats from the piece's start, and its length in beats.</summary>
    public static List<(int Degree, float Beat, float Beats)> Write(Piece piece)
    {
        var random = new Random(piece.Seed);
        var notes = new List<(int, float, float)>();
        var phrases = new Dictionary<int, List<(int, float, float)>>();
        var pitch = piece.TuneLow + 2;
        for (var bar = 0; bar < piece.Chords.Length; bar++)
        {
            if (!piece.Tune[bar]) continue;
            var inPhrase = TuneBarIndex(piece, bar);
            var phraseBar = inPhrase % 4;
            // Bars 0-2 of every second phrase echo the phrase before it.
            if (inPhrase / 4 % 2 == 1 && phraseBar < 3 && phrases.TryGetValue(inPhrase - 4, out var echo))
            {
                phrases[inPhrase] = echo;
                notes.AddRange(echo.Select(n => (n.Item1, n.Item2 + bar * 4, n.Item3)));
                pitch = echo[^1].Item1;
                continue;
            }
            var barNotes = WriteBar(piece, bar, phraseBar == 3, ref pitch, random);
            phrases[inPhrase] = barNotes;
            notes.AddRange(barNotes.Select(n => (n.Item1, n.Item2 + bar * 4, n.Item3)));
        }
        return notes;
    }

    private static int TuneBarIndex(Piece piece, int bar) => piece.Tune.Take(bar).Count(t => t);

    private static List<(int, float, float)> WriteBar(Piece piece, int bar, bool closes, ref int pitch, Random random)
    {
        var root = piece.Chords[bar];
        var rhythm = closes ? [2, 2, 4] : rhythms[random.Next(rhythms.Length)];
        var notes = new List<(int, float, float)>();
        var at = 0;
        for (var i = 0; i < rhythm.Length; i++)
        {
            var strong = at % 4 == 0;
            var last = closes && i == rhythm.Length - 1;
            if (last) pitch = Nearest(pitch, d => Mod7(d - root) == 0, piece);
            else if (strong) pitch = Nearest(pitch + random.Next(-2, 3), d => Mod7(d - root) is 0 or 2 or 4, piece);
            else pitch = Math.Clamp(pitch + (random.Next(2) == 0 ? -1 : 1), piece.TuneLow, piece.TuneLow + 8);
            notes.Add((pitch, at / 2f, rhythm[i] / 2f));
            at += rhythm[i];
        }
        return notes;
    }

    /// <summary>The degree nearest to <paramref name="from"/> inside the tune's range that is a wanted chord tone.</summary>
    private static int Nearest(int from, Func<int, bool> wanted, Piece piece)
    {
        for (var distance = 0; distance < 8; distance++)
            foreach (var d in new[] { from - distance, from + distance })
                if (d >= piece.TuneLow && d <= piece.TuneLow + 8 && wanted(d)) return d;
        return piece.TuneLow;
    }

    private static int Mod7(int d) => ((d % 7) + 7) % 7;
}
