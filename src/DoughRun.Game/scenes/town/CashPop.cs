using DoughRun.Interface;

namespace DoughRun.Scenes;

/// <summary>An amount that rises from where it was earned, facing the camera, and fades away.</summary>
public sealed class CashPop : Component
{
    /// <summary>Seconds from showing to gone.</summary>
    public float Lifetime = 1.3f;

    /// <summary>World units it rises over its life.</summary>
    public float Rise = 5;

    public required CanvasGroup Group { get; init; }

    private Vector3 start;
    private float age;

    /// <summary>A world canvas with one outlined amount; the maker sets its place and its text.</summary>
    public static SceneObject Make(Color32 color)
    {
        var o = new SceneObject("CashPop");
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(420, 110), ReferenceCameraSize = 30, SortOrder = 5 });
        var group = o.Add(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        var text = Kit.Text("Amount", "", 70, color, HorizontalAlign.Center, 420, 110, FontWeight.ExtraBold, outline: 5);
        text.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 110));
        text.SetParent(o);
        o.Add(new CashPop { Group = group });
        return o;
    }

    protected override void OnFirstFrame() => start = Transform.Position;

    protected override void OnFrame()
    {
        age += Time.Delta;
        var t = Math.Clamp(age / Lifetime, 0, 1);
        Transform.Position = start + Vector3.UnitY * (Rise * (1 - (1 - t) * (1 - t)));
        Group.Alpha = t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f;
        if (age >= Lifetime) Owner.Destroy();
    }
}
