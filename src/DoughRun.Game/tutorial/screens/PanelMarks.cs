using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>
/// What the tutorial adds to a production sheet: an arrow over its close button, an arrow beside its main upgrade,
/// and the glow that plays behind the sheet at each level bought.
/// </summary>
public static class PanelMarks
{
    public static void Decorate(SceneObject panel, string? upgrade = null)
    {
        panel.Mark();
        var sheet = panel.Find("Header")?.Parent ?? panel;
        if (sheet.Find("Close") is { } close)
        {
            close.Mark();
            var arrow = Arrows.Ui("CloseArrow", new Vector2(0.5f, 1), new Vector2(0, 70), 100);
            arrow.SetParent(close);
        }
        if (upgrade is not null && sheet.Find(upgrade) is { } buy)
        {
            // Beside the button, since the level's milestone is written just above it.
            var arrow = Arrows.UiLeft("UpgradeArrow", 6, 96);
            arrow.SetParent(buy);
        }
        var glow = Kit.Element("AnimatedBkg");
        glow.Require<RectTransform>().Stretch(-30, -30, -30, -30);
        glow.Add(new LayoutElement { IgnoreLayout = true });
        // Unseen at rest: each purchase flashes it from full to nothing.
        glow.Add(new Image { Color = Theme.Premium.WithAlpha(0.55f), CornerRadius = Theme.SheetRadius + 30, RaycastTarget = false }).Alpha = 0;
        glow.Add(new ScaleTween { From = new Vector3(0.96f, 0.96f, 1), To = new Vector3(1.03f, 1.03f, 1), Duration = 0.35f, AnimationCurve = Curve.Overshoot() });
        glow.Add(new AlphaTween { From = 0.6f, To = 0, Duration = 0.6f });
        glow.SetParent(sheet);
        glow.SetSiblingIndex(0);
        glow.SetActive(false);
        glow.Mark();
    }

    /// <summary>Rays behind one part of a sheet, hidden until the tutorial points at it.</summary>
    public static SceneObject Rays(SceneObject around, string name)
    {
        var rays = Kit.Icon(name, TutorialSprites.Rays, 10);
        rays.Get<LayoutElement>()!.IgnoreLayout = true;
        rays.Require<RectTransform>().Stretch(-40, -60, -40, -60);
        rays.Add(new RotationTween { From = Vector3.Zero, To = new Vector3(0, 0, 360), Duration = 8, Style = TweenStyle.Loop, PlayOnStart = true });
        rays.SetParent(around);
        rays.SetSiblingIndex(0);
        rays.SetActive(false);
        return rays.Mark();
    }
}
