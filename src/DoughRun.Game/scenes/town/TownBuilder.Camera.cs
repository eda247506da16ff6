using DoughRun.Interface;

namespace DoughRun.Scenes;

public static partial class TownBuilder
{
    /// <summary>The camera pans and zooms within the map's limits, never turning.</summary>
    private static void CameraRig(SceneObject manager, SceneObject camera, TownCameraSettings settings)
    {
        var projection = camera.Add(new CameraFrustrumProjection());
        camera.Add(new CameraMovement { frustrumProj = projection, zoomInLimit = settings.ZoomIn, zoomOutLimit = settings.ZoomOut });
        manager.Add(new CameraLimitsChanger
        {
            startPos = settings.Start,
            hardLimitLeftZ = settings.HardLimitLeftZ,
            hardLimitBottomX = settings.HardLimitBottomX,
            tolerance = settings.Tolerance,
            length = settings.Length,
            height = settings.Height,
            zoomInLimit = (int)settings.ZoomIn,
            zoomOutLimit = (int)settings.ZoomOut,
        });
    }
}
