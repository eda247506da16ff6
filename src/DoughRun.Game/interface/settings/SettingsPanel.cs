using DoughRun.Core;
using Velk;

namespace DoughRun.Interface;

/// <summary>
/// The settings: the music and sound switches, the player's id, the community, friends and achievements links and
/// the game's reset with its confirmation. Six presses of the sound switch in a row, with no other control pressed
/// between, show the coupon entry.
/// </summary>
public sealed class SettingsPanel : Component
{
    public const int CouponPresses = 6;
    public const string PlayerIdKey = "settings_playfabId";

    public required SceneObject musicOnObject { get; init; }
    public required SceneObject musicOffObject { get; init; }
    public required SceneObject soundOnObject { get; init; }
    public required SceneObject soundOffObject { get; init; }
    public required SceneObject resetConfirmPopup { get; init; }
    public SceneObject? couponPanel;

    /// <summary>The community page; empty takes the game's setting, or the page shipped with the game.</summary>
    public string discordUrl = "";

    public required LocalisedBaseText playfabId { get; init; }

    /// <summary>The player's id with the game's backend; empty until a login has produced one.</summary>
    public Func<string> playerId = () => Services.PlayFabServices.PlayerUniqueId;

    public int couponPanelCountdown = CouponPresses;

    protected override void OnCreated()
    {
        if (discordUrl.Length == 0) discordUrl = GameSettings.Link("communityUrl", "community");
    }

    protected override void OnShown()
    {
        couponPanelCountdown = CouponPresses;
        RefreshMusic();
        RefreshSound();
        var id = playerId();
        playfabId.SetFormat(PlayerIdKey, id);
        playfabId.Owner.SetActive(id.Length > 0);
    }

    public void OnMusicToggle()
    {
        MutePreferences.FlipMusic();
        RefreshMusic();
    }

    public void OnSoundToggle()
    {
        couponPanelCountdown--;
        if (couponPanelCountdown <= 0) couponPanel?.SetActive(true);
        MutePreferences.FlipSound();
        RefreshSound();
    }

    public void ResetCouponPanelCountdown() => couponPanelCountdown = CouponPresses;

    public void OpenDiscordInvite() => Run.Current.Platform.Device.OpenUrl(discordUrl);

    public void InitiateReset(bool reset) => resetConfirmPopup.SetActive(reset);

    /// <summary>The store's achievements, as this computer keeps them.</summary>
    public void OnShowAchievements() => Services.GoogleServices.Instance.ShowAchievements();

    /// <summary>The store's leaderboards have no screen; the event's own leaderboard is in the event.</summary>
    public void OnShowLeaderboards() { }

    public void HardReset() => GameManager.Instance?.HardReset();

    private void RefreshMusic() => Show(musicOnObject, musicOffObject, MutePreferences.IsMuted(MutePreferences.MusicMuted));

    private void RefreshSound() => Show(soundOnObject, soundOffObject, MutePreferences.IsMuted(MutePreferences.SoundMuted));

    private static void Show(SceneObject on, SceneObject off, bool muted)
    {
        on.SetActive(!muted);
        off.SetActive(muted);
    }
}
