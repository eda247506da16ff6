namespace DoughRun.Core;

public sealed partial class ClocksEngine
{
    /// <summary>
    /// A countdown: its duration and the seconds elapsed, which keep growing past it. In the list of clocks that
    /// ran out away, the elapsed field holds the seconds the clock still had when the absence began.
    /// </summary>
    public sealed class Clocks(string id, int time, int timePass)
    {
        public string Id { get; } = id;
        public int Time { get; set; } = time;
        public int TimePass { get; set; } = timePass;

        public bool Check() => TimePass >= Time;

        /// <summary>The last text made of the time left, and the seconds it was made for.</summary>
        internal (int Seconds, string Text)? Shown { get; set; }
    }

    /// <summary>A count-up of seconds; a saved one survives a restart, an idle one also counts the time away.</summary>
    public sealed class Timers(string id, bool saved, bool idle)
    {
        public string Id { get; } = id;
        public int TimePass { get; set; }
        public bool Idle { get; } = idle;
        private readonly bool _saved = saved;

        internal bool Saved => _saved;
    }
}
