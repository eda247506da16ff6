namespace DoughRun.Core;

/// <summary>
/// The base of everything raised on the bus. A listener hears one exact type, so nobody listens to this one.
/// </summary>
public abstract class GameEvent;
