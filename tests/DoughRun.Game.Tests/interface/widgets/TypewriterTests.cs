/*
 * Checks the text writer that reveals a label letter by letter, in two modes: letters per second
 * with stop points, or a time line of speed factors. WriteSettings judges its own points when
 * built, and StartWrite refuses settings that aren't stable. While writing, the label's visible
 * character count rises; -1 means the whole text shows. Tests sample that count and the finish
 * counter just before and just after the expected moments.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

public sealed class TypewriterTests : IDisposable
{
    /// <summary>
    /// Forty characters long, so at 40 letters a second a write without pauses takes one second.
    /// </summary>
    private const string Forty = "Welcome to town! Let's bake some pizzas.";

    private readonly GameFixture game = new();
    private readonly Label label;
    private readonly SequencialText writer;
    private int finished;

    public TypewriterTests()
    {
        var o = game.Add("Text");
        o.Add(new RectTransform { SizeDelta = new Vector2(2000, 100) });
        label = o.Add(new Label { Text = "Old text", Wrap = false });
        writer = o.Add(new SequencialText());
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    private static List<Pair<float, float>> Points(params (float Time, float Wait)[] points) => [.. points.Select(p => new Pair<float, float>(p.Time, p.Wait))];

    public static TheoryData<float, (float, float)[], string?> StopPoints => new()
    {
        { 40, [(1, 0.5f), (0.5f, 0.2f)], "Bad write settings (not in order / lower than 0 / repeating)" },
        { 40, [(1, 0.5f), (1, 0.2f)], "Bad write settings (not in order / lower than 0 / repeating)" },
        { 40, [(0, 0.5f)], "Bad write settings (not in order / lower than 0 / repeating)" },
        { 40, [(50, 1)], "Bad write settings (larger than duration)" },
        { 40, [(1, 0.5f), (40, 0.2f)], null },
        { 40, [], null },
    };

    [Theory]
    [MemberData(nameof(StopPoints))]
    public void Stop_points_rise_strictly_within_the_duration(float lettersPerSecond, (float, float)[] points, string? fault)
    {
        var settings = new WriteSettings(lettersPerSecond, Points(points));
        Assert.Equal(fault is null, settings.stable);
        var warnings = game.Platform.Logs.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);
        if (fault is null) Assert.Empty(warnings);
        else Assert.Equal([fault], warnings);
    }

    [Fact]
    public void Unstable_settings_start_nothing_and_show_the_new_text_whole()
    {
        Assert.False(writer.StartWrite(new WriteSettings(40, Points((50, 1))), Forty, () => finished++));
        // Long enough for a whole write, which proves the finish callback is never queued for
        // refused settings.
        game.Seconds(2);
        Assert.Equal(Forty, label.Text);
        Assert.Equal(-1, label.MaxVisibleCharacters);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void A_steady_write_waits_its_delay_then_shows_forty_letters_a_second()
    {
        Assert.True(writer.StartWrite(new WriteSettings(40, Points(), 0.3f), Forty, () => finished++));
        game.Seconds(0.29f);
        Assert.Equal(0, label.MaxVisibleCharacters);
        game.Seconds(0.51f);
        // At 0.8 s the write has run for 0.5 s, about 20 letters; the range allows for whole
        // frames. It ends at 0.3 + 1 = 1.3 s, between the samples at 1.25 and 1.35.
        Assert.InRange(label.MaxVisibleCharacters, 18, 21);
        game.Seconds(0.45f);
        Assert.Equal(0, finished);
        game.Seconds(0.1f);
        Assert.Equal(1, finished);
        Assert.Equal(-1, label.MaxVisibleCharacters);
    }

    [Fact]
    public void A_stop_point_pauses_the_write_for_its_wait()
    {
        writer.StartWrite(new WriteSettings(40, Points((0.25f, 0.5f))), Forty, () => finished++);
        // The pause runs from 0.25 s to 0.75 s, so the samples at 0.3 and 0.7 both fall inside it.
        // The end moves from 1 s to 1.5 s.
        game.Seconds(0.3f);
        var paused = label.MaxVisibleCharacters;
        game.Seconds(0.4f);
        Assert.Equal(paused, label.MaxVisibleCharacters);
        game.Seconds(1.1f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Finishing_shows_everything_next_frame_and_calls_back_twice()
    {
        writer.StartWrite(new WriteSettings(40, Points()), Forty, () => finished++);
        game.Seconds(0.2f);
        writer.Finish();
        // Finish calls back at once, and the write calls back again when it ends on the next
        // frame. A callback passed here has to stand being run twice.
        Assert.Equal(1, finished);
        game.Frames();
        Assert.Equal(2, finished);
        Assert.Equal(-1, label.MaxVisibleCharacters);
        game.Seconds(1);
        Assert.Equal(2, finished);
    }

    [Fact]
    public void A_time_line_keeps_its_last_factor_past_its_end()
    {
        // Two seconds of text at factor 1; the only entry ends at 0.5 s with factor 2, which holds on.
        var timeLine = new List<Pair<float[], float>> { new([0, 0.5f], 2) };
        writer.StartWrite(new WriteSettings(2, timeLine), "", () => finished++);
        Assert.Equal("Old text", label.Text);
        // The first 0.5 s at factor 2 covers one second of text, and the other second takes 0.5 s
        // more, so the end is at 1 s. Falling back to factor 1 would move it to 1.5 s.
        game.Seconds(0.95f);
        Assert.Equal(0, finished);
        game.Seconds(0.1f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void An_empty_time_line_writes_at_factor_one_and_a_restart_ends_the_other_mode()
    {
        // Adding 10 here and 1 below shows which callback ran: a final count of 1 means the first
        // write, due to end at 1 s, was dropped by the restart at 0.2 s.
        writer.StartWrite(new WriteSettings(40, Points()), Forty, () => finished += 10);
        game.Seconds(0.2f);
        writer.StartWrite(new WriteSettings(1, []), "Short", () => finished++);
        game.Seconds(0.95f);
        Assert.Equal(0, finished);
        game.Seconds(0.1f);
        Assert.Equal(1, finished);
    }
}
