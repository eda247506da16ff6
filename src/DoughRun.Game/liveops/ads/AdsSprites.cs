namespace DoughRun.LiveOps;

/// <summary>The pictures of the videos, the multiplier, the ad boosts and the gift, in data/sprites.</summary>
public static class AdsSprites
{
    public const string Rays = "spot-rays";
    public const string Video = "video";
    public const string Gift = "gift";
    public const string Multiplier = "multiplier";
}
