/*
 * Carries out a view switch in two stages. SwitchView flips the direction and records the camera's
 * position and size, then OnFrame blends towards the other view until interp reaches 1. The city
 * panel switch is called as the move starts, the neighbourhood one only once the move back has
 * ended. CameraTopDown stops dragging and zooming while switching is set.
 */
namespace DoughRun.Interface.CoreLoop;

/// <summary>Moves one camera smoothly between the view of a neighbourhood and the view of the city.</summary>
public sealed class CameraManager : Component
{
    public Transform? blockView;
    public Transform? cityView;
    public float blockOrtoSize = 12;
    public float cityOrtoSize = 40;
    public float switchSpeed = 1;
    public CameraType CamType = CameraType.Block;
    public Vector3 initialPos;
    public float initialOrtoSize = 12;
    public float interp;
    public bool switching;
    /// <summary>
    /// 1 heads for the city and -1 for the neighbourhood; starting at -1 sends the first SwitchView
    /// to the city.
    /// </summary>
    private int direction = -1;

    public required Camera cam { get; init; }

    public void SwitchView()
    {
        direction = -direction;
        if (direction == 1)
        {
            CamType = CameraType.City;
            PanelSeam.SwitchToCity?.Invoke();
        }
        else CamType = CameraType.Block;
        initialPos = cam.Transform.Position;
        initialOrtoSize = cam.OrthographicSize;
        interp = 0;
        switching = true;
    }

    protected override void OnFrame()
    {
        if (!switching || blockView is null || cityView is null) return;
        // Capped at 1 so the last frame lands on the target; at switchSpeed 2 the move takes half
        // a second.
        interp = MathF.Min(1, interp + Time.Delta * switchSpeed);
        var (from, to) = direction == 1 ? (blockView, cityView) : (cityView, blockView);
        cam.Transform.Position = Vector3.Lerp(initialPos, to.Position, interp);
        cam.Transform.Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, interp);
        cam.OrthographicSize = float.Lerp(initialOrtoSize, direction == 1 ? cityOrtoSize : blockOrtoSize, interp);
        if (interp < 1) return;
        switching = false;
        if (direction == -1) PanelSeam.SwitchToBlock?.Invoke();
    }
}
