namespace DoughRun.Scenes;

/// <summary>Steps in the world that show as steps across the town camera's screen, for placing its labels.</summary>
public static class ScreenStep
{
    /// <summary>Canvas units of the town camera at its usual size for one world unit across the screen.</summary>
    public const float CanvasPerWorld = 1920f / 120;

    /// <summary>
    /// The world step that moves a thing right and up on the screen by so many canvas units, for the camera's fixed
    /// turn of (42°, 58°): right runs along (cos 58°, 0, −sin 58°), and a world unit up shows as cos 42° of one.
    /// </summary>
    public static Vector3 Of(float right, float up)
    {
        var yaw = 58 * MathF.PI / 180;
        var across = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw)) * (right / CanvasPerWorld);
        return across + new Vector3(0, up / CanvasPerWorld / MathF.Cos(42 * MathF.PI / 180), 0);
    }
}
