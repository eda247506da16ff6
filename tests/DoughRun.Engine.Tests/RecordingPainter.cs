/*
 * Lets tests read back what was painted without a real surface: texts, sprite names and alpha
 * factors are appended to lists in call order, while the other calls do nothing.
 */
namespace DoughRun.Engine.Tests;

/// <summary>Keeps the texts and pictures it is asked to draw.</summary>
public sealed class RecordingPainter : IPainter
{
    /// <summary>
    /// Nothing here clears the lists, so painting twice leaves the entries of both passes.
    /// </summary>
    public List<string> Texts { get; } = [];
    public List<string> Sprites { get; } = [];
    public List<float> Alphas { get; } = [];

    public void Save() { }
    public void Restore() { }
    public void Concat(Matrix3x2 transform) { }
    public void ClipRect(RectF rect) { }
    public void ClipPie(Vector2 center, float radius, float startDegrees, float sweepDegrees) { }
    /// <summary>
    /// Keeps each factor as passed, not the product of nested ones.
    /// </summary>
    public void MultiplyAlpha(float alpha) => Alphas.Add(alpha);
    public void FillRoundRect(RectF rect, float radius, Color32 color) { }
    public void StrokeRoundRect(RectF rect, float radius, float width, Color32 color) { }
    public void FillCircle(Vector2 center, float radius, Color32 color) { }
    public void DrawSprite(string name, RectF rect, Color32 tint) => Sprites.Add(name);

    public void DrawText(string text, FontWeight weight, float size, Vector2 baseline, Color32 color, float outline, Color32 outlineColor) =>
        Texts.Add(text);
}
