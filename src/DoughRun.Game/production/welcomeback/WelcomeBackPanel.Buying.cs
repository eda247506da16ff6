using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Production;

// Doubling the amount: for premium currency, or for a video watched to the end.
public sealed partial class WelcomeBackPanel
{
    /// <summary>Below the price the button only looks disabled, and a press does nothing.</summary>
    public void OnGold()
    {
        if (Wallet.Instance is not { } wallet || wallet.Premium < IdleProductionVars.IdleProductionGoldCost) return;
        wallet.Premium -= IdleProductionVars.IdleProductionGoldCost;
        GiveMultiplier();
    }

    /// <summary>A video not watched to the end, or none loaded, leaves the panel as it is.</summary>
    public void OnWatchAd() => LiveOps.AdsManager.Instance?.ShowVideo(seen =>
    {
        if (seen) GiveMultiplier();
    });

    /// <summary>Hiding pays at once, so the exit sound comes before this one.</summary>
    public void GiveMultiplier()
    {
        multiplier = collectMultiplier;
        Owner.SetActive(false);
        onClose?.Invoke();
        EventManager.Raise(new PlaySoundEvent(SoundIds.AwayMsgPanelTap));
    }

    /// <summary>The panel manager closes everything, which collects once, and opens the shop on the manager.</summary>
    public void OnHire() => EventManager.Raise(new HireManagerEvent());
}
