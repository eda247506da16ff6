namespace DoughRun.Progression;

/// <summary>The chest's own pictures in data/sprites.</summary>
public static class ChestSprites
{
    public const string Chest = "chest";
    public const string Body = "chest-body";
    public const string Lid = "chest-lid";
    public const string Rays = "chest-rays";
    public const string Sparkle = "sparkle";
}
