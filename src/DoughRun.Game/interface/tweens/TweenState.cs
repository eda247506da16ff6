namespace DoughRun.Interface;

/// <summary>Where a tween is going. There is no 0.</summary>
public enum TweenState
{
    Idle = 1,
    Forward = 2,
    Reverse = 3,
}
