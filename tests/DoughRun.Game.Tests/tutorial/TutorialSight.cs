using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

/// <summary>
/// What a player sees of the thing a stage asks for: whether it is on screen, whether its arrow or glow marks it,
/// and whether the speech box or the graph hides it. Every measure is in canvas units, y up.
/// </summary>
public static class TutorialSight
{
    /// <summary>The arrows that point at each target; the first shown one that points at it will do.</summary>
    public static string[] Arrows((string Name, string? Under) target) => target switch
    {
        ("VanButton", _) => ["VanArrow"],
        ("VansButton", _) => ["VansPanelArrow"],
        ("BakingButton", _) => ["BakingPanelArrow"],
        ("OrdersButton", _) => ["OrdersPanelArrow"],
        ("Upgrade" or "BuySpeed" or "BuyFame", _) => ["UpgradeArrow"],
        ("Close", _) => ["CloseArrow"],
        ("BakeryTap", _) => ["BakeryTapArrow"],
        ("PhoneButton", _) => ["OrderPickup_1", "OrderPickup_2"],
        ("UnlockStreetButton", _) => ["RoseStreetArrow"],
        ("DollarsButton", _) => ["PizzaPanelArrow"],
        _ => [],
    };

    /// <summary>The numbers that glow while a load stage explains them, with their glow.</summary>
    public static (string Thing, string Glow)? Glow(int stage) => stage switch
    {
        7 => ("VanButton", "TutorialLoadRays"),
        9 => ("BakingQueueLabel", "DeliveryQueueRays"),
        14 => ("OrdersQueueLabel", "OrdersQueueRays"),
        _ => null,
    };

    /// <summary>What is wrong with how the player sees the object; empty when nothing is.</summary>
    public static IEnumerable<string> Faults(Player game, SceneObject thing, IReadOnlyList<SceneObject> arrows, SceneObject? glow, bool ink = false)
    {
        using var scope = game.Run.Enter();
        var ui = UiSystem.Current;
        ui.Layout();
        var bounds = Bounds(thing);
        var screen = Screen();
        if (bounds.X < screen.X - 1 || bounds.Y < screen.Y - 1 || bounds.Right > screen.Right + 1 || bounds.Top > screen.Top + 1)
            yield return $"'{thing.Path}' at {bounds} is not wholly on the screen {screen}";
        foreach (var cover in new[] { Shown("TutorialBox")?.Find("Bkg"), Shown("Production Graph") })
            if (cover is { ActiveInHierarchy: true } && !Own(thing) && Overlap(bounds, Bounds(cover)))
                yield return $"'{cover.Path}' covers '{thing.Path}'";
        if (arrows.Count > 0 && !arrows.Any(a => PointsAt(a, bounds)))
            yield return $"no arrow of {string.Join(", ", arrows.Select(a => a.Path))} points at '{thing.Path}' at {bounds}";
        if (glow is not null && !Bounds(glow).Center.Inside((ink ? Ink(thing) : bounds).Inset(-20)))
            yield return $"the glow '{glow.Path}' centred at {Bounds(glow).Center} is not on '{thing.Path}' at {bounds}";
    }

    /// <summary>The object's box on the screen's canvas, whatever its canvas.</summary>
    public static RectF Bounds(SceneObject o)
    {
        var rect = o.Require<RectTransform>();
        return Bounds(rect, rect.Rect);
    }

    /// <summary>The box of what a label has written, which may be narrower than its rectangle.</summary>
    public static RectF Ink(SceneObject o)
    {
        var label = o.Require<Label>();
        var r = o.Require<RectTransform>().Rect;
        var layout = label.Layout;
        var (w, h) = (MathF.Min(layout.Width, r.Width), MathF.Min(layout.Height, r.Height));
        var x = label.Align switch { HorizontalAlign.Left => r.X, HorizontalAlign.Right => r.Right - w, _ => r.X + (r.Width - w) / 2 };
        var y = label.Vertical switch { VerticalAlign.Top => r.Top - h, VerticalAlign.Bottom => r.Y, _ => r.Y + (r.Height - h) / 2 };
        return Bounds(o.Require<RectTransform>(), new RectF(x, y, w, h));
    }

    /// <summary>The texts of the panel that the arrow lies on, other than the target's own.</summary>
    public static IEnumerable<string> CoveredTexts(Player game, SceneObject arrow, SceneObject panel, SceneObject target)
    {
        using var scope = game.Run.Enter();
        UiSystem.Current.Layout();
        var at = Bounds(arrow);
        foreach (var o in panel.SelfAndDescendants(includeInactive: false))
            if (o.Get<Label>() is { Text.Length: > 0 } label && o != target && !o.IsBelow(target) && !o.IsBelow(arrow) && Overlap(at, Ink(o)))
                yield return $"the arrow '{arrow.Path}' lies on the text \"{label.Text}\" of '{o.Path}'";
    }

    /// <summary>Whether the speech box hides the header of the lesson's open panel, where its name is.</summary>
    public static IEnumerable<string> HeaderFaults(Player game)
    {
        using var scope = game.Run.Enter();
        UiSystem.Current.Layout();
        if (Shown("TutorialBox")?.Find("Bkg") is not { ActiveInHierarchy: true } box) yield break;
        foreach (var name in new[] { "VansPanel", "BakingPanel", "OrdersPanel", "StreetPopup", "PizzaPanel" })
            if (Shown(name)?.Find("Header") is { ActiveInHierarchy: true } header && Overlap(Bounds(header), Bounds(box)))
                yield return $"the speech box covers the header of '{name}'";
    }

    private static RectF Bounds(RectTransform rect, RectF r)
    {
        Vector2[] corners = [rect.CanvasPoint(r.Min), rect.CanvasPoint(new(r.Right, r.Y)), rect.CanvasPoint(new(r.X, r.Top)), rect.CanvasPoint(new(r.Right, r.Top))];
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static RectF Screen()
    {
        var ui = UiSystem.Current;
        var screen = Engine.Run.Current.Screen;
        var min = ui.ScreenToCanvas(Vector2.Zero);
        var max = ui.ScreenToCanvas(new Vector2(screen.PixelWidth, screen.PixelHeight));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// Whether the arrow, carried on past its tip by its own length and a little, meets the box: the arrow bobs, so
    /// at rest it may stand a little short of what it marks.
    /// </summary>
    private static bool PointsAt(SceneObject arrow, RectF target)
    {
        var icon = arrow.SelfAndDescendants(includeInactive: false).First(o => o.Get<Image>() is { Sprite: DoughRun.Tutorial.TutorialSprites.Arrow });
        var rect = icon.Require<RectTransform>();
        var tip = rect.CanvasPoint(new Vector2(rect.Rect.Center.X, rect.Rect.Y));
        var tail = rect.CanvasPoint(new Vector2(rect.Rect.Center.X, rect.Rect.Top));
        var length = Vector2.Distance(tip, tail);
        var along = Vector2.Normalize(tip - tail);
        for (var t = 0f; t <= length * 1.3f; t += 4)
            if ((tip + along * t).Inside(target)) return true;
        return false;
    }

    /// <summary>The speech box's and the graph's own buttons, which stand on them.</summary>
    private static bool Own(SceneObject o) => o.Path.Split('/').Any(n => n is "TutorialBox" or "Production Graph");

    private static bool Inside(this Vector2 p, RectF r) => r.Contains(p);

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    private static SceneObject? Shown(string name) =>
        Engine.Run.Current.Scenes.All.SelectMany(s => s.Roots).SelectMany(r => r.SelfAndDescendants(includeInactive: false)).FirstOrDefault(o => o.Name == name);
}
