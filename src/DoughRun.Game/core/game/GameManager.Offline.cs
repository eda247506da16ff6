namespace DoughRun.Core;

public sealed partial class GameManager
{
    /// <summary>
    /// Pays what the current neighbourhood earned while away: the whole part of the paid share, straight into the
    /// wallet, as the welcome-back flow does when it shows no panel.
    /// </summary>
    public static void PayOfflineEarnings(Production.IdleEarnings? earned)
    {
        if (earned is not { } e || Production.Wallet.Instance is not { } wallet) return;
        var share = Production.IdleProductionVars.Instance?.IdleProductionMultiplier ?? Production.IdleProductionVars.idleProductionMultiplier;
        var paid = Math.Floor(e.Amount * share);
        if (paid <= 0) return;
        wallet.Money += paid;
        Log.Info($"Offline earnings: {paid.ToString(System.Globalization.CultureInfo.InvariantCulture)} for {e.Seconds} s away.");
    }

    /// <summary>The load's last stage waits for the neighbourhood's first frame, so its income is known.</summary>
    private static bool CurrentBlockUpdated => Production.City.CurrentBlock is not { } block || block.UpdateCalledOnce;
}
