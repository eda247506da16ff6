namespace DoughRun.Production;

/// <summary>The pictures of the welcome-back panel in data/sprites, beside the kit's own.</summary>
public static class WelcomeBackSprites
{
    public const string Video = "video";
}
