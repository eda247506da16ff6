namespace DoughRun.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World space is left-handed with y up;
/// Euler angles are degrees applied z, then x, then y.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    private bool dirty = true;
    private int version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Set once the object has a <see cref="RectTransform"/>: then its changes need a new layout.</summary>
    internal bool InInterface { get; set; }

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    /// <summary>Grows each time this transform or one above it moves; caches compare it.</summary>
    public int Version => version;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { if (localPosition != value) { localPosition = value; Invalidate(); Moved(); } }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { if (localRotation != value) { localRotation = value; Invalidate(); Turned(); } }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { if (localScale != value) { localScale = value; Invalidate(); Turned(); } }
    }

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>Local to world, for row vectors: <c>Vector3.Transform(p, World)</c>.</summary>
    public Matrix4x4 World
    {
        get
        {
            if (dirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                world = Parent is { } parent ? local * parent.World : local;
                dirty = false;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => World.Translation;
        set
        {
            if (Parent is { } parent && Matrix4x4.Invert(parent.World, out var inverse))
                LocalPosition = Vector3.Transform(value, inverse);
            else LocalPosition = value;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? Quaternion.Concatenate(localRotation, parent.Rotation) : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Concatenate(value, Quaternion.Inverse(parent.Rotation)) : value;
    }

    public Vector3 Forward => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Rotation));
    public Vector3 Right => Vector3.Normalize(Vector3.Transform(Vector3.UnitX, Rotation));
    public Vector3 Up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, Rotation));

    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * localScale : localScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, World);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(world, inverse) : world;

    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f) Rotation = Angles.LookRotation(direction);
    }

    private void Moved()
    {
        if (InInterface) Owner.Relayout();
    }

    /// <summary>
    /// A turn or a scale moves no element of the layout, only what this one covers: its matrices, and those below
    /// it, follow at once, as an element that pulses every frame would otherwise lay its whole canvas out again.
    /// </summary>
    private void Turned()
    {
        if (!InInterface) return;
        if (!RectTransform.FollowTurn(Owner)) Owner.Relayout();
    }

    internal void Invalidate()
    {
        dirty = true;
        version++;
        foreach (var child in Owner.Children) child.Transform.Invalidate();
    }
}
