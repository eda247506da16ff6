namespace DoughRun.Progression;

/// <summary>The chest's own pictures in data/sprites.</summary>
public static class ChestSprites
{
    public const string Chest = "chest";
    public const string Body = "chest-body";
    public const string Lid = "chest-lid";
    public const string Rays = "chest-rays";
    public const string Sparkle = "sparkle";

    /// <summary>The picture when the game has it, else the stand-in, so a view never shows an empty frame.</summary>
    public static string Or(string? sprite, string fallback) =>
        sprite is not null && UiSystem.Current.Sprites?.Exists(sprite) != false ? sprite : fallback;
}
