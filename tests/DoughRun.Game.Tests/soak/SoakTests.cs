/*
 * Runs the three soaks at a size fit for the test suite: random play, damaged saves and hostile
 * requests. Each soak returns named counts together with the faults it found. A test requires no
 * faults, and also checks that the counts are high enough to show that the soak did real work.
 */
using DoughRun.Benchmark;
using DoughRun.Benchmark.Soak;

namespace DoughRun.Game.Tests.Soak;

/// <summary>A short, seeded run of the soaks: a few random players, a few hundred damaged saves and hostile requests.</summary>
public sealed class SoakTests
{
    [Fact]
    public void Random_players_find_no_error_no_unsound_amount_no_dead_end_and_saves_that_read_back()
    {
        var counts = Soaks.Players(players: 4, each: TimeSpan.FromMinutes(3));
        Assert.Empty(counts.Faults);
        Assert.Equal(4, counts["players"]);
        // Without this, players who found nothing to tap would pass with no faults.
        Assert.True(counts["taps"] > 100, $"only {counts["taps"]} taps");
    }

    [Fact]
    public void Damaged_saves_are_read_or_kept_whole_and_the_game_plays_on_them()
    {
        var folder = Directory.CreateTempSubdirectory("dough-run-soak-").FullName;
        try
        {
            // A save from late in the game is written to the folder first; its text is what the
            // soak then damages.
            LateSave.Make(folder, new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));
            var stored = File.ReadAllText(Path.Combine(folder, DoughRun.Core.GameManager.SaveFileName));
            var counts = DamagedSaves.Run(stored, saves: 300, playedEvery: 50);
            Assert.Empty(counts.Faults);
            // Both outcomes must occur, or one of the two paths would go untested.
            Assert.True(counts["read"] > 0 && counts["refused"] > 0, "the damage should both spoil some saves and leave some readable");
            // One save in 50 is also played: 300 / 50 = 6.
            Assert.Equal(6, counts["played in the game"]);
        }
        finally
        {
            // In a finally block, so the folder goes even when an assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_server_refuses_hostile_requests_with_a_4xx_and_keeps_a_real_players_data()
    {
        var counts = ServerSoak.Run(requests: 800);
        Assert.Empty(counts.Faults);
        // These three kinds must each have been sent at least once, or an empty fault list would
        // say nothing about them.
        Assert.True(counts["huge body"] > 0 && counts["forged login"] > 0 && counts["sql"] > 0, "the requests should hold every kind of hostility");
    }
}
