namespace DoughRun.Interface;

/// <summary>Marks a kit sheet, so that a popup opened over it can tell it from the rest of the screen.</summary>
public sealed class SheetMark : Component
{
}
