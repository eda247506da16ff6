namespace DoughRun.Interface;

/// <summary>What a tween does at the end of a pass. Stored as a 32-bit integer; there is no 0.</summary>
public enum TweenStyle
{
    Once = 1,
    Loop = 2,
    PingPong = 3,
    PingPongLoop = 4,
}
