/*
 * Checks where TrustedTime gets its time and when it announces it through Available. Once taken,
 * the time advances with play and ignores changes to the wall clock until Retake asks again. With
 * a Server set, Retake makes the time unavailable until an answer comes or about a second of
 * frames passes, after which the device time is used. The heard counter shows that each take is
 * announced once.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Time;

public sealed class TrustedTimeTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime ServerTime = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly TimeFixture game = new();
    private int heard;

    /// <summary>
    /// Subscribing already brings one announcement for the first take, which is why a single retake
    /// later makes heard 2.
    /// </summary>
    public TrustedTimeTests() => TrustedTime.Available += () => heard++;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Moving_the_wall_clock_during_play_gains_nothing()
    {
        Assert.True(TrustedTime.IsAvailable);
        Assert.Equal(1, heard);
        var unixStart = (Start - DateTime.UnixEpoch).TotalSeconds;
        TimeUtils.SetLastTime();
        ClocksEngine.RegiterClock("Clock", 100);

        game.Game.Seconds(10, frameTime: 0.25f);
        // Three days forward between two 10 second stretches of play; the trusted time, the passed
        // time and the clock must all still show 20 seconds.
        game.Clock.SetWallClock(Start.AddDays(3));
        game.Game.Seconds(10, frameTime: 0.25f);
        TimeUtils.SetPassedTime();
        ClocksEngine.LoadCurrentClocks();

        Assert.Equal(Start.AddSeconds(20), DateTimePizza.Now, TimeSpan.FromMilliseconds(1));
        Assert.Equal(DateTimeKind.Utc, DateTimePizza.Now.Kind);
        Assert.Equal(20, Utils.GetPassedTime(unixStart, 0));
        Assert.Equal(20, ClocksEngine.GetClockPassedTime("Clock"));
    }

    [Fact]
    public void A_retake_takes_the_device_time_again_and_tells_each_time()
    {
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        game.Clock.SetWallClock(Start.AddHours(2));

        TrustedTime.Retake();

        Assert.Equal(Start.AddHours(2), DateTimePizza.Now);
        Assert.Equal(2, heard);
        var late = 0;
        TrustedTime.Available += () => late++;
        // A handler added while the time is available is called at once, so late subscribers do
        // not miss it.
        Assert.Equal(1, late);
    }

    [Fact]
    public void A_backend_that_answers_within_a_second_gives_the_time()
    {
        var server = new Server();
        TrustedTime.Server = server;

        TrustedTime.Retake();
        Assert.False(TrustedTime.IsAvailable);
        // 50 frames at 60 per second are about 0.83 seconds, still inside the wait.
        game.Game.Frames(50);
        server.Answer(ServerTime);

        Assert.True(TrustedTime.IsAvailable);
        Assert.Equal(2, heard);
        game.Game.Frames(60);
        Assert.Equal(ServerTime.AddSeconds(1), DateTimePizza.Now, TimeSpan.FromMilliseconds(1));
        // The wait would have run out during these 60 frames; an answered request must not fall
        // back to the device or announce again.
        Assert.Equal(2, heard);
    }

    [Fact]
    public void Without_an_answer_within_a_second_the_device_time_is_used_and_a_late_answer_changes_nothing()
    {
        var server = new Server();
        TrustedTime.Server = server;

        TrustedTime.Retake();
        game.Game.Frames(60);
        // At 60 frames the wait is not over yet; the two extra frames push it past a second, hence
        // the 62 / 60 seconds below.
        Assert.False(TrustedTime.IsAvailable);
        game.Game.Frames(2);
        server.Answer(ServerTime);

        Assert.True(TrustedTime.IsAvailable);
        Assert.Equal(2, heard);
        Assert.Equal(Start.AddSeconds(62 / 60.0), DateTimePizza.Now, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void An_answer_given_at_once_is_used_at_once_and_an_older_request_is_forgotten()
    {
        var slow = new Server();
        TrustedTime.Server = slow;
        TrustedTime.Retake();
        TrustedTime.Server = new Server(answerAtOnce: ServerTime);

        TrustedTime.Retake();
        // The first request still holds its callback, but the second retake replaced it, so this
        // answer must neither change the time nor raise heard.
        slow.Answer(Start.AddYears(1));
        game.Game.Frames(120);

        Assert.True(TrustedTime.IsAvailable);
        Assert.Equal(2, heard);
        Assert.Equal(ServerTime.AddSeconds(2), DateTimePizza.Now, TimeSpan.FromMilliseconds(1));
    }

    /// <summary>
    /// Answers inside AskTime when given a time; otherwise keeps the callback until the test calls
    /// Answer, which does nothing if no request was made.
    /// </summary>
    private sealed class Server(DateTime? answerAtOnce = null) : ITimeServer
    {
        private Action<DateTime>? pending;

        public void AskTime(Action<DateTime> answer)
        {
            if (answerAtOnce is { } time) answer(time);
            else pending = answer;
        }

        public void Answer(DateTime time) => pending?.Invoke(time);
    }
}
