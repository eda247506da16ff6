namespace DoughRun.LiveOps;

/// <summary>The pictures of the offers in data/sprites.</summary>
public static class OfferSprites
{
    public const string Easter = "offer-easter";
    public const string Winter = "offer-winter";
    public const string Valentines = "offer-valentines";
    public const string Starter = "offer-starter";
    public const string Thanks = "offer-thanks";
}
