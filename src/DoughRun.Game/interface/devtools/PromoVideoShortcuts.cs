using DoughRun.Production;

namespace DoughRun.Interface;

/// <summary>
/// Camera shots for recording the game's promotional videos: smooth zooms onto the first van, riding with it, onto
/// the bakery and onto the order desk, and back out. Camera input is off while a shot runs.
/// </summary>
public sealed class PromoVideoShortcuts : Component
{
    public required CameraMovement cameraMovement { get; init; }
    public required LocalPositionTween posTween { get; init; }
    public required CameraSizeTween sizeTween { get; init; }

    /// <summary>Relative to the van.</summary>
    public Vector3 positionOnVan = new(-50, 54, -32);

    public float sizeOnVan = 16;
    public Vector3 positionOnBakery;
    public float sizeOnBakery = 22;
    public Vector3 positionOnOrders;
    public float sizeOnOrders = 22;
    public float normalSize = 60;

    public Transform? camera;
    public SceneObject? cameraNormalParent;
    public bool tweensInPlay;

    protected override void OnFirstFrame()
    {
        camera = Transform;
        cameraNormalParent = Owner.Parent;
    }

    public void ZoomOnVan()
    {
        if (City.CurrentBlock?.HQ.vans is not [var van, ..]) return;
        Begin();
        Reparent(van.Owner);
        Zoom(positionOnVan, sizeOnVan);
    }

    public void ZoomOnBakery()
    {
        Begin();
        Zoom(positionOnBakery, sizeOnBakery);
    }

    public void ZoomOnOrders()
    {
        Begin();
        Log.Error("zooming");
        Zoom(positionOnOrders, sizeOnOrders);
    }

    /// <summary>The size goes back and the camera is freed at the end; the position stays where the shot left it.</summary>
    public void ZoomOut()
    {
        Reparent(cameraNormalParent);
        sizeTween.From = CurrentSize;
        sizeTween.To = normalSize;
        sizeTween.Callback = UnblockCamera;
        sizeTween.PlayForward();
    }

    public void UnblockCamera()
    {
        cameraMovement.Enabled = true;
        tweensInPlay = false;
    }

    /// <summary>The local position that looks at a point of the world from a distance, in the camera's present parent.</summary>
    public Vector3 LookingAt(Vector3 world, float distance)
    {
        var at = world - Transform.Forward * distance;
        return Owner.Parent?.Transform.InverseTransformPoint(at) ?? at;
    }

    private float CurrentSize => (Camera.Main ?? Get<Camera>())?.OrthographicSize ?? normalSize;

    /// <summary>The camera keeps where it stands and where it looks.</summary>
    private void Reparent(SceneObject? parent)
    {
        var rotation = Transform.Rotation;
        Owner.SetParent(parent, keepWorldPosition: true);
        Transform.Rotation = rotation;
    }

    private void Begin()
    {
        cameraMovement.Enabled = false;
        tweensInPlay = true;
    }

    private void Zoom(Vector3 position, float size)
    {
        posTween.From = Transform.LocalPosition;
        posTween.To = position;
        sizeTween.Callback = null;
        sizeTween.From = CurrentSize;
        sizeTween.To = size;
        posTween.PlayForward();
        sizeTween.PlayForward();
    }
}
