namespace DoughRun.Engine.Tests;

/// <summary>The game's typeface, copied beside the tests, so that text is measured as the game measures it.</summary>
public static class TestFonts
{
    public static Fonts Real { get; } = Fonts.FromFolder(Path.Combine(AppContext.BaseDirectory, "fonts"));
}
