/*
 * Moves an ad boost from offer to popup to running badge and reports the player's choice through
 * the callbacks given to ShowPopup. ShowPopup comes first: it stores the boost and prepares the
 * texts and colours of both popup and badge. OnAdButtonPressed then opens the popup, and either
 * OnShowAdPressed or OnCloseButton hides it and calls back. AdsBoostManager answers a rewarded
 * watch with AdSeen, feeds UpdateBoostTimer and finishes with BoostEnded.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// The ad boost's three faces: the floating offer button of the boost's kind, the popup that explains it with its
/// watch button, and the badge that counts the running boost down. Each list is indexed by <see cref="AdBoosts"/>.
/// </summary>
public sealed class AdBoostPopup : Component, IAdBoostPopup
{
    public const int TimerUnits = 3;

    public required SceneObject[] offerButtons { get; init; }
    public required SceneObject[] popups { get; init; }
    public required BaseTween[] popupTweens { get; init; }
    public required LocalisedBaseText[] descriptions { get; init; }
    public required LocalisedBaseText[] values { get; init; }
    public required SceneObject activeStatusParent { get; init; }
    public required LocalisedBaseText boostTitle { get; init; }
    public required LocalisedBaseText boostDescription { get; init; }
    public required Image raysGlow { get; init; }
    public required Color32[] glowColors { get; init; }
    public required Color32[] titleColors { get; init; }
    public required Label boostTimer { get; init; }
    public required SceneObject[] activeTimerIcons { get; init; }
    /// <summary>
    /// May stay null: each use is guarded, so the popups also work without a dimmed background.
    /// </summary>
    public SceneObject? popupsFadeBkg;

    private static readonly string[] ExplanationKeys = ["orderPopup_explanation", "bakingPopup_explanation", "deliveryPopup_explanation"];
    private static readonly string[] ValueKeys = ["orderPopup_value", "bakingPopup_value", "deliveryPopup_value"];

    private BaseAdBoost? currentBoost;
    private Action<BaseAdBoost>? showAdCallback;
    private Action? adClosedCallback;
    private bool visible;

    /// <summary>
    /// True only while a popup is open; an offer button on its own does not count.
    /// </summary>
    public bool Visible => visible;

    /// <summary>
    /// The boost last offered. Hiding or ending does not clear it, so it is no sign that an offer
    /// is still open.
    /// </summary>
    public BaseAdBoost? OfferedBoost => currentBoost;

    public void ShowPopup(BaseAdBoost boost, Action<BaseAdBoost> showAd, Action adClosed)
    {
        currentBoost = boost;
        showAdCallback = showAd;
        adClosedCallback = adClosed;
        var kind = (int)boost.BoostType;
        for (var i = 0; i < offerButtons.Length; i++)
        {
            offerButtons[i].SetActive(i == kind);
            activeTimerIcons[i].SetActive(i == kind);
        }
        var seconds = (int)boost.BoostDuration;
        // Minutes are whole and the plural starts at two: 90 s gives 1 and no suffix, 150 s gives
        // 2 and "s".
        var suffix = seconds < 120 ? "" : "s";
        popupTweens[kind].PlayForward();
        descriptions[kind].SetFormat(ExplanationKeys[kind], seconds / 60, suffix);
        // Worked out once, at the offer, so later changes in production do not alter the shown
        // number. For orders it is the usual delay over the boosted one: 12 s against 3 s gives 4,
        // and without a spawner it is 1.
        values[kind].SetFormat(ValueKeys[kind], Value(boost.BoostType));
        boostTitle.color = titleColors[kind];
        boostDescription.color = titleColors[kind];
        raysGlow.Color = glowColors[kind];
        boostTitle.Set(boost.Title);
        boostDescription.Set(boost.Description);
    }

    /// <summary>The offer button: the popup of the offered kind over a dimmed screen.</summary>
    public void OnAdButtonPressed()
    {
        if (currentBoost is null) return;
        var kind = (int)currentBoost.BoostType;
        popupsFadeBkg?.SetActive(true);
        foreach (var button in offerButtons) button.SetActive(false);
        for (var i = 0; i < popups.Length; i++) popups[i].SetActive(i == kind);
        popupTweens[kind].PlayForward();
        visible = true;
    }

    public void OnShowAdPressed()
    {
        // Hiding comes before the callback, so the popup is gone when the video starts. Hide
        // leaves the current boost in place, which is why it can still be passed on.
        Hide();
        if (currentBoost is { } boost) showAdCallback?.Invoke(boost);
    }

    /// <summary>Only an open popup closes; an offer button on its own stays.</summary>
    public void OnCloseButton()
    {
        // Also stops a second close from reporting again; each report makes AdsBoostManager start
        // another offer routine.
        if (!visible) return;
        Hide();
        adClosedCallback?.Invoke();
    }

    /// <summary>
    /// Clears offers, popups and dimming but leaves the badge alone, which only BoostEnded switches
    /// off.
    /// </summary>
    public void Hide()
    {
        foreach (var button in offerButtons) button.SetActive(false);
        foreach (var popup in popups) popup.SetActive(false);
        popupsFadeBkg?.SetActive(false);
        visible = false;
    }

    public void AdSeen()
    {
        activeStatusParent.SetActive(true);
        popupsFadeBkg?.SetActive(false);
    }

    public void UpdateBoostTimer(int secondsLeft) => boostTimer.Text = TimeUtils.TimeToStringAuto(secondsLeft, TimerUnits).TrimEnd();

    public void BoostEnded()
    {
        activeStatusParent.SetActive(false);
        Hide();
    }

    /// <summary>How much the boost gives, as the popup shows it.</summary>
    public static object Value(AdBoosts kind) => kind switch
    {
        AdBoosts.Orders => Math.Round(
            (double)((City.CurrentBlock?.HouseOrderSpawner?.DelayBetweenOrdersSpawn ?? OrdersAdBoost.BoostedTime) / OrdersAdBoost.BoostedTime),
            2, MidpointRounding.ToEven),
        AdBoosts.Baking => Math.Truncate((City.CurrentBlock?.Orders.BakedPerSecond ?? 0) * BakingAdBoost.PizzaPerTapPercent / 100).T(),
        _ => DeliveryAdBoost.BoostedMultiplier,
    };
}
