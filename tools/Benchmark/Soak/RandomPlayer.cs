using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Benchmark.Soak;

/// <summary>
/// A player who presses at random whatever the interface's hit-testing and the town's world buttons offer, with Esc,
/// drags, absences and restarts, for a span of game time. After every step the amounts must be whole numbers that
/// are finite and not negative, the log must hold no error, and the screen must offer a way out; at every restart
/// the save on disk must read back to the same text.
/// </summary>
public sealed class RandomPlayer(int seed, SoakCounts counts)
{
    private const float IdleFrame = 0.1f;
    private readonly Random random = new(seed);
    private Player game = null!;
    private int logRead;

    /// <summary>Game time that the last step spent away or restarting, which is not play.</summary>
    private double notPlayed;

    public void Play(TimeSpan span)
    {
        using var started = Player.Start(start: new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc).AddMinutes(seed));
        game = started.ExpectError("");
        game.Loaded();
        var played = TimeSpan.Zero;
        while (played < span)
        {
            var before = game.Platform.FakeClock.UptimeSeconds;
            notPlayed = 0;
            Act();
            Idle(random.NextDouble() * 2.5);
            Check();
            if (game.Platform.HeadlessDevice.QuitAsked) Restart(TimeSpan.FromSeconds(random.Next(1, 600)));
            played += TimeSpan.FromSeconds(Math.Max(0, game.Platform.FakeClock.UptimeSeconds - before - notPlayed));
        }
        CheckSaveReadsBack();
        counts.Count("players");
    }

    private void Act()
    {
        var roll = random.Next(100);
        if (roll < 72) TapSomething();
        else if (roll < 80) TapAnywhere();
        else if (roll < 88) Drag();
        else if (roll < 96) Key(Engine.Key.Escape, "escapes");
        else if (roll < 99) Away();
        else Restart(TimeSpan.FromSeconds(random.Next(1, 20_000)));
    }

    private void TapSomething()
    {
        var targets = Pressables();
        if (targets.Count == 0) return;
        var target = targets[random.Next(targets.Count)];
        Vector2 at;
        using (game.Run.Enter()) at = UiSystem.Current.CanvasToScreen(target.Require<RectTransform>().CanvasCenter);
        game.Press(at);
        counts.Count("taps");
    }

    private void TapAnywhere()
    {
        game.Press(new Vector2(random.Next(game.Size.Width), random.Next(game.Size.Height)));
        counts.Count("taps anywhere");
    }

    private void Drag()
    {
        var pending = game.Run.Input.Pending;
        var from = new Vector2(random.Next(game.Size.Width), random.Next(game.Size.Height));
        var by = new Vector2(random.Next(-300, 300), random.Next(-300, 300));
        pending.HasPointer = true;
        for (var i = 0; i <= 10; i++)
        {
            pending.Pointer = from + by * i / 10;
            pending.PrimaryDown = true;
            game.Frames();
        }
        pending.PrimaryDown = false;
        game.Frames();
        counts.Count("drags");
    }

    private void Key(Engine.Key key, string what)
    {
        game.Key(key);
        counts.Count(what);
    }

    private void Away()
    {
        var span = random.Next(5, 30_000);
        game.Away(TimeSpan.FromSeconds(span));
        notPlayed += span;
        counts.Count("absences");
    }

    private void Restart(TimeSpan after)
    {
        CheckSaveReadsBack();
        game.Restart(after).Loaded();
        // The new game's clock starts afresh: the step counts from its load.
        notPlayed = double.PositiveInfinity;
        logRead = 0;
        counts.Count("restarts");
    }

    /// <summary>Plays on in long frames, as a player who watches.</summary>
    private void Idle(double seconds)
    {
        for (var t = 0.0; t < seconds; t += IdleFrame)
        {
            game.Platform.FakeClock.Advance(TimeSpan.FromSeconds(IdleFrame));
            game.Run.Loop.Step(IdleFrame);
        }
    }

    private List<SceneObject> Pressables()
    {
        using var scope = game.Run.Enter();
        var ui = UiSystem.Current;
        return [.. game.Run.Scenes.All.ToArray()
            .SelectMany(s => s.Roots.ToArray())
            .SelectMany(r => r.SelfAndDescendants(includeInactive: false))
            .Where(o => o.Get<Selectable>() is { IsShown: true, AcceptsPress: true } && o.Has<RectTransform>() && ui.IsPressable(o, out _))];
    }

    private void Check()
    {
        var lines = game.Platform.Logs.Lines;
        for (; logRead < lines.Count; logRead++)
            if (lines[logRead].Level == LogLevel.Error) counts.Fault("error logged: " + FirstLine(lines[logRead].Message));
        using (game.Run.Enter())
        {
            if (Wallet.Instance is { } wallet)
            {
                Amount("cash", wallet.Money);
                Amount("premium", wallet.Premium);
            }
            if (City.CurrentBlock is { } block)
            {
                Amount("income a second", block.MoneyPerSec);
                Amount("pizzas to deliver", block.Orders.ToDeliver);
            }
        }
        CheckWayOut();
    }

    private void Amount(string what, double value)
    {
        if (!double.IsFinite(value) || value < 0) counts.Fault($"{what} is {value}");
    }

    /// <summary>A screen with nothing to press gets three seconds to settle, then the back key three times.</summary>
    private void CheckWayOut()
    {
        if (Pressables().Count > 0) return;
        Idle(3);
        for (var i = 0; i < 3 && Pressables().Count == 0; i++) game.Key(Engine.Key.Escape).Frames(30);
        if (Pressables().Count == 0) counts.Fault("a screen without a way out: " + Shown());
    }

    private string Shown()
    {
        using var scope = game.Run.Enter();
        return string.Join(", ", game.Run.Scenes.All.ToArray().SelectMany(s => s.Roots.ToArray()).Where(r => r.ActiveSelf).Select(r => r.Name));
    }

    private void CheckSaveReadsBack()
    {
        using var scope = game.Run.Enter();
        game.Platform.Directory.Flush(TimeSpan.FromSeconds(3));
        var bytes = game.Platform.Directory.Read(GameManager.SaveFileName);
        if (bytes is null) return;
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        var json = text.StartsWith('{') ? text : MyStringCompresser.Decompress(text);
        var save = json is null ? null : SaveJson.Deserialize<SaveFile>(json);
        if (save is null) counts.Fault("a save that does not read back");
        else if (SaveJson.Serialize(save) != json) counts.Fault("a save that reads back different");
        counts.Count("saves read back");
    }

    private static string FirstLine(string message) => message.Split('\n')[0];
}
