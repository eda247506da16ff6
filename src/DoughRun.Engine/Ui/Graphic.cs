namespace DoughRun.Engine;

/// <summary>Something painted in an element's rectangle. Presses land on the topmost graphic that is a target.</summary>
public abstract class Graphic : Component
{
    private RectTransform? rect;

    public Color32 Color { get; set; } = Color32.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect => rect ??= Get<RectTransform>() ?? Owner.Add(new RectTransform());

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    public abstract void Paint(IPainter painter);

    /// <summary>The size this graphic would like, for rows and columns that size their children; -1 for none.</summary>
    public virtual Vector2 PreferredSize => new(-1, -1);
}

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A picture or a rounded shape, with an outline, a thicker lower edge and a fill amount.</summary>
public sealed class Image : Graphic
{
    /// <summary>A picture by name; with none, the rectangle is painted in <see cref="Graphic.Color"/>.</summary>
    public string? Sprite { get; set; }

    public float CornerRadius { get; set; }
    public float OutlineWidth { get; set; }
    public Color32 OutlineColor { get; set; } = Color32.Black;

    /// <summary>A darker band below the shape, as the thick lower edge of a button.</summary>
    public float EdgeHeight { get; set; }

    public Color32 EdgeColor { get; set; } = Color32.Black;

    /// <summary>A soft shadow below the shape.</summary>
    public float ShadowOffset { get; set; }

    public FillMethod Fill { get; set; }
    public float FillAmount { get; set; } = 1f;

    /// <summary>Keeps the picture's own shape inside the rectangle.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>
    /// Canvas units that a plain shape is painted beyond its left and right sides, so a dim over the whole canvas
    /// also covers the world that a window wider than the canvas shows beside it.
    /// </summary>
    public float Bleed { get; set; }

    public override void Paint(IPainter painter)
    {
        var r = Rect.Rect;
        if (r.Width <= 0 || r.Height <= 0) return;
        var amount = Math.Clamp(FillAmount, 0f, 1f);
        if (Fill != FillMethod.None && amount <= 0) return;
        painter.Save();
        if (Fill == FillMethod.Horizontal) painter.ClipRect(r with { Width = r.Width * amount });
        else if (Fill == FillMethod.Vertical) painter.ClipRect(r with { Height = r.Height * amount });
        else if (Fill == FillMethod.Radial && amount < 1)
            painter.ClipPie(r.Center, MathF.Max(r.Width, r.Height), 0, 360 * amount);
        if (Sprite is { } sprite)
        {
            var target = r;
            if (PreserveAspect && UiSystem.Current.Sprites is { } catalog) target = Fit(r, catalog.Aspect(sprite));
            painter.DrawSprite(sprite, target, Color);
        }
        else
        {
            if (Bleed > 0) r = r with { X = r.X - Bleed, Width = r.Width + 2 * Bleed };
            var radius = Math.Min(CornerRadius, Math.Min(r.Width, r.Height) / 2);
            if (ShadowOffset > 0)
                painter.FillRoundRect(r.Offset(0, -ShadowOffset), radius, Color32.Black.WithAlpha(0.18f * Color.Alpha));
            if (EdgeHeight > 0)
            {
                painter.FillRoundRect(r, radius, EdgeColor.WithAlpha(EdgeColor.Alpha * Color.Alpha));
                r = r with { Y = r.Y + EdgeHeight, Height = r.Height - EdgeHeight };
            }
            if (Color.A > 0) painter.FillRoundRect(r, radius, Color);
            if (OutlineWidth > 0)
                painter.StrokeRoundRect(Rect.Rect.Inset(OutlineWidth / 2), radius, OutlineWidth, OutlineColor.WithAlpha(OutlineColor.Alpha * Color.Alpha));
        }
        painter.Restore();
    }

    public static RectF Fit(RectF r, float aspect)
    {
        if (aspect <= 0) return r;
        var width = r.Width;
        var height = width / aspect;
        if (height > r.Height)
        {
            height = r.Height;
            width = height * aspect;
        }
        return RectF.FromCenter(r.Center, new Vector2(width, height));
    }
}
