using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>Where the offline earnings of the neighbourhood that just became current go: to the welcome-back panel.</summary>
public static class WelcomeBack
{
    public static void Offer(IdleEarnings? earned)
    {
        if (earned is not { } e) return;
        if (UIManager.Instance is { welcomeBack: not null } manager)
        {
            manager.SetWelcomeBack(e.Amount, e.Seconds);
            return;
        }
        // Without the panel the kept share is paid as a short absence would be.
        if (Wallet.Instance is { } wallet) wallet.Money += WelcomeBackPanel.KeptShare(e.Amount);
    }
}
