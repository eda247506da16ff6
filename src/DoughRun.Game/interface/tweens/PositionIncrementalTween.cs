namespace DoughRun.Interface;

/// <summary>
/// Moves the object by <see cref="Distance"/> on every play. Targets add up: a play that cuts one short still ends a
/// whole step beyond the previous target, starting from wherever the object is.
/// </summary>
public sealed class PositionIncrementalTween : PositionTween
{
    private Vector3 _distance;

    /// <summary>The step, in world units.</summary>
    public Vector3 Distance
    {
        get => _distance;
        set => _distance = value;
    }

    /// <summary>The step forward from t 0; speed, delay and turns stay as they are.</summary>
    public override BaseTween PlayForward() => Move(_distance, UpdatePositionsForward);

    /// <summary>The step back, still played forwards in time, towards the lowered target.</summary>
    public override BaseTween PlayReverse() => Move(-_distance, UpdatePositionsReverse);

    // The configured delay is not copied: it is waited before the first move only.
    protected override void OnCreated() => To = From;

    private PositionIncrementalTween Move(Vector3 step, Action handler)
    {
        T = 0;
        Callback += handler;
        State = TweenState.Forward;
        From = Transform.Position;
        To += step;
        return this;
    }

    private void UpdatePositionsForward() => Callback -= UpdatePositionsForward;

    private void UpdatePositionsReverse() => Callback -= UpdatePositionsReverse;
}
