namespace DoughRun.Desktop.Window;

/// <summary>
/// One frame's times, in ms. <paramref name="Game"/> is the processor time of the game's step, and the collections
/// that held it up: the game's own work, whatever else the machine runs. <paramref name="GameWall"/> is the same step
/// by the wall clock, and <paramref name="Frame"/> the whole frame, drawing included.
/// </summary>
internal readonly record struct FrameTimes(double Game, double GameWall, double Frame);
