using System.Collections;

namespace DoughRun.Core;

/// <summary>
/// Every named countdown clock and count-up timer of the game, advanced once a second of game time while the
/// game runs and caught up with the time spent away. Owners poll their clocks and delete them: a clock that ran
/// out stays, and keeps counting. The state belongs to the run, so every operation works before the component is
/// there; one component per run ticks it.
/// </summary>
public sealed partial class ClocksEngine : Component
{
    private static readonly PerRun<Book> State = new(() => new Book());

    public static ClocksEngine? instance => State.Value.Instance;

    /// <summary>False until the saved clocks are read; nothing is counted before.</summary>
    public static bool loaded => State.Value.Loaded;

    private static List<Clocks> _clocks => State.Value.Clocks;
    private static List<Timers> _timers => State.Value.Timers;
    private static List<Clocks> inIdleEndedClocks => State.Value.IdleEnded;

    protected override void OnCreated()
    {
        // The clocks run across every scene load.
        var persistent = Run.Current.Scenes.Persistent;
        if (Owner.Root.Scene != persistent) persistent.Add(Owner.Root);
    }

    protected override void OnShown()
    {
        var book = State.Value;
        book.Instance = this;
        if (book.Tick is not { IsDone: false } tick || tick.Host != this) book.Tick = StartRoutine(Ticking());
    }

    /// <summary>Stops the ticking and empties the clocks and the timers.</summary>
    public static void Destroy()
    {
        var book = State.Value;
        book.Instance?.StopRoutine(book.Tick);
        book.Tick = null;
        DeleteAll();
    }

    /// <summary>Empties the clocks and the timers; the clocks that ran out away stay listed.</summary>
    public static void DeleteAll()
    {
        _clocks.Clear();
        Changed();
        _timers.Clear();
    }

    // The part of a second left over is carried to the next, so that no frame's time is lost.
    private static IEnumerator Ticking()
    {
        var pending = 0.0;
        while (true)
        {
            yield return null;
            for (pending += Time.Delta; pending >= 1; pending--)
                if (loaded) Advance();
        }
    }

    private static void Advance()
    {
        foreach (var clock in _clocks) clock.TimePass = WholeSeconds.Add(clock.TimePass, 1);
        foreach (var timer in _timers) timer.TimePass = WholeSeconds.Add(timer.TimePass, 1);
    }

    private sealed class Book
    {
        public readonly List<Clocks> Clocks = [];

        /// <summary>The first clock of each name, made again after any change of the list.</summary>
        public Dictionary<string, Clocks>? ByName;
        public readonly List<Timers> Timers = [];
        public readonly List<Clocks> IdleEnded = [];
        public bool Loaded;
        public ClocksEngine? Instance;
        public Routine? Tick;

        /// <summary>The fraction of a second of the last absence that the clocks have not been given yet.</summary>
        public double Carry;
    }
}
