namespace DoughRun.Services;

/// <summary>The pictures of the consent and rate-us popups, in data/sprites.</summary>
public static class ConsentSprites
{
    public const string Star = "star";
}
