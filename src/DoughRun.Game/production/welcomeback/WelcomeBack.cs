using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>Where the offline earnings of the neighbourhood that just became current go: to the welcome-back panel.</summary>
public static class WelcomeBack
{
    public static void Offer(IdleEarnings? earned)
    {
        if (earned is not { } e) return;
        if (Run.Current.Scenes.AllComponents<WelcomeBackPanel>(includeInactive: true).FirstOrDefault() is { } panel)
        {
            panel.Show(e.Amount, e.Seconds, null);
            return;
        }
        // Without the panel the kept share is paid as a short absence would be.
        if (Wallet.Instance is { } wallet) wallet.Money += WelcomeBackPanel.KeptShare(e.Amount);
    }
}
