namespace DoughRun.SoundGenerator;

/// <summary>
/// A short piece: a tempo, a chord (by its root's scale degree) for each bar, the bars where the tune plays,
/// and the voices of tune, chords and bass. Chords are built on the scale, so everything stays in C major.
/// </summary>
public sealed record Piece(
    string Id,
    float Bpm,
    int[] Chords,
    bool[] Tune,
    Timbre TuneVoice,
    Timbre ChordVoice,
    bool Arpeggiated,
    bool Sevenths,
    int TuneLow,
    int Seed)
{
    public const int Rate = 22050;

    public float Beat => 60 / Bpm;

    public float Bar => 4 * Beat;

    /// <summary>A bright, walking piece for the day.</summary>
    public static Piece Morning { get; } = new(
        "MusicMorning", 100,
        Chords: [0, 3, 0, 5, 3, 4, 0, 5, 3, 4, 3, 4, 2, 5, 1, 4, 0, 4, 0, 5, 3, 4, 0],
        Tune: [false, false, .. Enumerable.Repeat(true, 20), false],
        Timbre.Marimba, Timbre.Pluck, Arpeggiated: true, Sevenths: false, TuneLow: 7, Seed: 11);

    /// <summary>A slower, warmer piece with held chords and a breathy tune.</summary>
    public static Piece Evening { get; } = new(
        "MusicEvening", 80,
        Chords: [3, 3, 2, 1, 4, 3, 2, 1, 4, 5, 1, 4, 0, 5, 1, 4, 4, 0],
        Tune: [false, .. Enumerable.Repeat(true, 16), false],
        Timbre.Flute, Timbre.Pad, Arpeggiated: false, Sevenths: true, TuneLow: 4, Seed: 5);

    public static IReadOnlyList<Piece> All { get; } = [Morning, Evening];
}
