namespace DoughRun.Engine;

/// <summary>What the platform read of its devices since the last frame. Pointer positions are pixels from the top left.</summary>
public sealed class InputFrame
{
    public Vector2 Pointer { get; set; }
    public bool HasPointer { get; set; }
    public bool PrimaryDown { get; set; }

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public float Wheel { get; set; }

    public HashSet<Key> Pressed { get; } = [];
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Released { get; } = [];
    public string Typed { get; set; } = "";

    public void ClearEvents()
    {
        Wheel = 0;
        Pressed.Clear();
        Released.Clear();
        Typed = "";
    }
}
