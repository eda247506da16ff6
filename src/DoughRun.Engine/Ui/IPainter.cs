namespace DoughRun.Engine;

/// <summary>
/// Draws the interface. Coordinates are canvas units with y up; a platform maps them to its pixels. Every call
/// goes through the transforms and clips pushed so far.
/// </summary>
public interface IPainter
{
    /// <summary>Keeps the transform, clip and alpha until the matching <see cref="Restore"/>.</summary>
    void Save();

    void Restore();

    void Concat(Matrix3x2 transform);

    void ClipRect(RectF rect);

    /// <summary>Keeps only a pie slice: degrees counted clockwise from the top.</summary>
    void ClipPie(Vector2 center, float radius, float startDegrees, float sweepDegrees);

    /// <summary>Multiplies the alpha of everything drawn until the matching restore.</summary>
    void MultiplyAlpha(float alpha);

    void FillRoundRect(RectF rect, float radius, Color32 color);

    void StrokeRoundRect(RectF rect, float radius, float width, Color32 color);

    void FillCircle(Vector2 center, float radius, Color32 color);

    /// <summary>A picture by name, stretched to the rectangle and tinted.</summary>
    void DrawSprite(string name, RectF rect, Color32 tint);

    /// <summary>Text on a baseline; an outline above 0 is drawn behind the fill.</summary>
    void DrawText(string text, FontWeight weight, float size, Vector2 baseline, Color32 color, float outline, Color32 outlineColor);
}

/// <summary>What the kit needs to know of a picture without drawing it: its shape.</summary>
public interface ISpriteCatalog
{
    /// <summary>Width over height of the picture; 1 when unknown.</summary>
    float Aspect(string name);

    bool Exists(string name);
}
