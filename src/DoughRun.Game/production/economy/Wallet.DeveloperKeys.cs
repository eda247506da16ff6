namespace DoughRun.Production;

public partial class Wallet
{
    public const double InsertCash = 1e13;
    public const double DeleteCash = 1e17;
    public const double EndCash = 1e30;
    public const double PremiumGift = 100_000;

    /// <summary>
    /// Developer keys act on the current wallet only, with developer keys on and never while a text field has the
    /// keyboard. Premium goes through the virtual accessors, so an event wallet adds it to the shared amount.
    /// </summary>
    protected override void OnFrame()
    {
        if (Instance != this) return;
        if (Input.DeveloperKey(Key.Insert)) Money += InsertCash;
        if (Input.DeveloperKey(Key.Delete)) Money += DeleteCash;
        if (Input.DeveloperKey(Key.End)) Money += EndCash;
        if (Input.DeveloperKey(Key.P)) Premium += PremiumGift;
    }
}
