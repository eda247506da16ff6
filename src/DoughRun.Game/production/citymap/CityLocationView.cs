using DoughRun.Core;
using Velk;

namespace DoughRun.Production;

/// <summary>
/// One neighbourhood on the city map: its look follows the main wallet and the unlock preference every frame, and
/// a press opens it, buys it, or says that it is not available yet. A bought one stays open for good.
/// </summary>
public sealed partial class CityLocationView : Component
{
    public const string UnlockedSuffix = "_Unlocked";

    /// <summary>The neighbourhood scene, and the start of its unlock preference.</summary>
    public required string sceneName { get; init; }

    /// <summary>Cash of the main wallet; 0 shows the location as open.</summary>
    public double cost;

    public bool unlockable = true;

    public string UnlockKey => sceneName + UnlockedSuffix;

    /// <summary>An event's wallet never pays for the map.</summary>
    public Wallet? MainWallet => originalWallet ?? GameManager.Instance?.originalWallet ?? Wallet.Instance;

    protected override void OnFrame()
    {
        if (cost == 0)
        {
            ShowUnlocked();
            return;
        }
        if (Wallet.Instance is null) return;
        if (PlayerPrefsPizza.GetInt(UnlockKey) != 0) ShowUnlocked();
        else if (MainWallet?.Money >= cost) ShowLocked(affordableColor, affordableShadowColor);
        else ShowLocked(notAffordableColor, notAffordableShadowColor);
        costText?.Text = cost.T();
    }

    public void OnPress()
    {
        if (!unlockable)
        {
            CityMap.OpenComingSoon();
            return;
        }
        if (PlayerPrefsPizza.GetInt(UnlockKey) == 1)
        {
            GameManager.Instance?.LoadNeighbourhood(sceneName);
            return;
        }
        if (MainWallet is not { } wallet || wallet.Money < cost)
        {
            EventManager.Raise(new PlaySoundEvent(SoundIds.MapTapUnavailable));
            return;
        }
        wallet.Money -= cost;
        // Marked before the switch, whose save would otherwise keep the price paid without the neighbourhood.
        PlayerPrefsPizza.SetInt(UnlockKey, 1);
        PlayerHistory.NeighbourhoodUnlocked?.Invoke(sceneName);
        GameManager.Instance?.LoadNeighbourhood(sceneName);
    }

    private void ShowUnlocked()
    {
        unlockedView?.SetActive(true);
        lockedView?.SetActive(false);
        var current = string.Equals(GameManager.Instance?.currentScene, sceneName, StringComparison.OrdinalIgnoreCase);
        locationImg.Sprite = current ? locationUnlockedCurrentSprite : locationUnlockedSprite;
    }

    private void ShowLocked(Color32 face, Color32 shadow)
    {
        unlockedView?.SetActive(false);
        lockedView?.SetActive(true);
        locationImg.Sprite = locationLockedSprite;
        buttonImage?.Color = face;
        buttonImage?.EdgeColor = shadow;
    }
}
