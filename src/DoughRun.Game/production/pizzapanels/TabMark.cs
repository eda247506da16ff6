using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>A tab shows whether its page is the one open: a bar under its text, and a muted text while closed.</summary>
public sealed class TabMark : Component
{
    public required SceneObject Page { get; init; }
    public required SceneObject Bar { get; init; }
    public required Label Text { get; init; }

    private static readonly Color32 Closed = Color32.Hex("#8C7B62");

    public static void On(SceneObject tab, SceneObject page)
    {
        var bar = Kit.Element("Mark");
        bar.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(120, 8));
        bar.Add(new Image { Color = Theme.Orders, CornerRadius = 4, RaycastTarget = false });
        tab.With(bar);
        tab.Add(new TabMark { Page = page, Bar = bar, Text = tab.Find("Text")!.Require<Label>() });
    }

    protected override void OnLateFrame()
    {
        var open = Page.ActiveSelf;
        Bar.SetActive(open);
        Text.Color = open ? Theme.Orders : Closed;
    }
}
