/*
 * On creation, hands its limits to the first ground projection and the first camera movement found
 * in the scenes, inactive ones included; if one is missing, the other is still set.
 */
namespace DoughRun.Interface;

/// <summary>A neighbourhood's own limits for the camera: the rectangle of ground, the start and the zoom range.</summary>
public sealed class CameraLimitsChanger : Component
{
    public Vector3 startPos;
    public int hardLimitLeftZ = 55;
    public int hardLimitBottomX = -150;
    public int tolerance = 65;
    public int length = 230;
    public int height = 300;
    public int zoomInLimit = 30;
    public int zoomOutLimit = 88;

    protected override void OnCreated()
    {
        var scenes = Run.Current.Scenes;
        var projection = scenes.AllComponents<CameraFrustrumProjection>(includeInactive: true).FirstOrDefault();
        var movement = scenes.AllComponents<CameraMovement>(includeInactive: true).FirstOrDefault();
        if (projection is not null)
        {
            // Stores the numbers without moving anything; the defaults here let x run from -150 to
            // 215 and z from -207 to 55.
            projection.SetLimits(hardLimitLeftZ, hardLimitBottomX, tolerance, length, height);
            // Set without clamping, so startPos itself has to keep the view inside.
            projection.Transform.Position = startPos;
        }
        movement?.SetZoomLimit(zoomInLimit, zoomOutLimit);
    }
}
