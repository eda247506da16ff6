namespace DoughRun.Interface;

/// <summary>Moves the object by <see cref="DistanceVector"/> from wherever it stands when played.</summary>
public sealed class RelativePositionTween : PositionTween
{
    public Vector3 DistanceVector { get; set; }

    /// <summary>Applies nothing: a reverse play starts at the offset and ends where the object stands.</summary>
    public override void Init()
    {
        From = Transform.Position;
        To = From + DistanceVector;
    }
}
