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

    /// <summary>The camera above the selected van: the neighbourhood camera's angle, close in, off until the garage asks.</summary>
    private static Camera VanCamera(SceneObject manager, TownTheme theme)
    {
        var follow = new SceneObject("VanCamera", manager);
        follow.Transform.LocalEuler = new Vector3(42, 58, 0);
        var camera = follow.Add(new Camera { OrthographicSize = 20, Near = 1, Far = 800, Background = theme.Background });
        follow.SetActive(false);
        return camera;
    }
}
