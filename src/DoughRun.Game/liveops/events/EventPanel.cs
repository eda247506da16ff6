using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.LiveOps;

/// <summary>
/// The interface of one seasonal event, the same for both: the popup with its start, enter, claim and boost
/// buttons, the boost popup, the event button, the medal cards, the reveal of the rewards and, for Easter, the
/// leaderboard tab.
/// </summary>
public sealed partial class EventPanel : Component, IEventScreens
{
    public const string FirstOpeningKey = "EasterEventPanelEnteredFirstTime";
    public const string HomeScene = "neighbourhood_0";

    /// <summary>Seconds of a free screen after the Easter popup closes before its offer is asked for.</summary>
    public const float OfferPauseSeconds = 5;

    private static readonly PerRun<Dictionary<string, EventPanel>> panels = new(() => new(StringComparer.Ordinal));

    private SeasonalEvent? ev;
    private bool closeFromEnterInEvent;
    private bool enterButtonEndedTweenPlayed;
    private AwardedMedal pendingMedal;
    private AwardedMedal shownMedal;
    private Routine? populateLeaderboardRoutine;
    private Routine? offerAfterPopup;
    private bool popupAfterGreeting;
    private Action? revealAfterGreeting;
    private readonly List<SceneObject> leaderboardEntries = [];

    public required EventLook look { get; init; }
    public required EventPanelParts parts { get; init; }

    /// <summary>The next entry comes from a boost button: it opens the boost popup.</summary>
    public bool EnterFromBoost { get; set; }

    public static EventPanel? For(string eventName) => panels.Value.GetValueOrDefault(eventName);

    public SeasonalEvent? Event => ev ??= NeighbourhoodEventsManager.Instance?.GetEvent(look.Name) as SeasonalEvent;

    protected override void OnCreated() => panels.Value[look.Name] = this;

    protected override void OnDestroyed()
    {
        if (panels.Value.GetValueOrDefault(look.Name) == this) panels.Value.Remove(look.Name);
    }

    public bool PopupShown => parts.Popup.ActiveSelf;

    /// <summary>Any event's popup, boost popup, medal popup or reveal is on screen.</summary>
    public static bool AnyShown => panels.Value.Values.Any(p => p.Shown);

    private bool Shown => Open || parts.Reveal.Owner.ActiveSelf || RevealWaiting;

    public bool Open => parts.Popup.ActiveSelf || parts.BoostPopup.ActiveSelf || parts.MedalPopup.ActiveSelf;

    /// <summary>Put away with the rest, the popup counts as closed, and the Easter offer follows it as it would.</summary>
    public void PutAway()
    {
        if (parts.Popup.ActiveSelf) AskOfferAfterAMoment();
        parts.Popup.SetActive(false);
        parts.BoostPopup.SetActive(false);
        parts.ClickProtection.SetActive(false);
        PutMedalBack();
    }

    public void GiveWay()
    {
        if (parts.Popup.ActiveSelf) popupAfterGreeting = true;
        if (parts.BoostPopup.ActiveSelf) popupAfterGreeting = EnterFromBoost = true;
        if (parts.Reveal.Owner.ActiveSelf)
        {
            parts.Reveal.Owner.SetActive(false);
            revealAfterGreeting = () => parts.Reveal.Owner.SetActive(true);
        }
        PutAway();
    }

    public void ShowPopup()
    {
        popupAfterGreeting = false;
        if (look.Leaderboard) ShowRewards();
        EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelShow));
        UIManager.Instance?.CloseAll();
        PutMedalBack();
        if (look.EasterExtras) UIManager.Instance?.ShowTopBarWithPanels(true);
        UpdatePanel();
        parts.Popup.SetActive(true);
        if (EnterFromBoost)
        {
            ShowBoostPopup();
            EnterFromBoost = false;
        }
        if (look.EasterExtras && PlayerPrefsPizza.GetInt(FirstOpeningKey) == 0)
        {
            parts.ClickProtection.SetActive(true);
            CoroutineStarter.RunRoutine(Unprotect());
            PlayerPrefsPizza.SetInt(FirstOpeningKey, 1);
        }
    }

    private IEnumerator Unprotect()
    {
        yield return Wait.Seconds(1);
        parts.ClickProtection.SetActive(false);
    }

    public void ClosePopup()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelExit));
        parts.Popup.SetActive(false);
        if (Event is { OnEvent: true, Ended: true })
        {
            AfterSwitchHome(ShowPopup);
            GameManager.Instance?.LoadNeighbourhood(HomeScene);
        }
        UIManager.Instance?.CloseAll();
        if (!closeFromEnterInEvent) AskOfferAfterAMoment();
        closeFromEnterInEvent = false;
    }

    private void AskOfferAfterAMoment()
    {
        if (look.EasterExtras) offerAfterPopup ??= CoroutineStarter.RunRoutine(OfferAfterAMoment());
    }

    // The offer follows the popup, but not on the same tap: the player first has the town to themselves for a
    // few seconds, counted afresh whenever something opens in between.
    private IEnumerator OfferAfterAMoment()
    {
        var free = 0f;
        while (free < OfferPauseSeconds)
        {
            yield return null;
            free = FreeScreen.Now ? free + Time.Delta : 0;
        }
        offerAfterPopup = null;
        EventServices.Current.StartEasterOffer();
    }

    /// <summary>Runs the action once, when the switch home has loaded its scene.</summary>
    private static void AfterSwitchHome(Action action)
    {
        void Once()
        {
            GameManager.OnSceneLoadCallback -= Once;
            action();
        }
        GameManager.OnSceneLoadCallback += Once;
    }

    public void StartEvent()
    {
        if (Event is not { } e) return;
        if (e.Ended)
        {
            UIManager.Instance?.SwitchToBlock();
            ShowPopup();
            return;
        }
        if (!e.Started)
        {
            if (look.EasterExtras) EventServices.Current.SignIn();
            e.StartEvent();
        }
        EnterPressed();
    }

    public void EnterPressed()
    {
        if (Event is not { } e || e.Ended) return;
        if (look.EasterExtras && EventServices.Current.DisplayNameEmpty) EventServices.Current.SignIn();
        closeFromEnterInEvent = true;
        ClosePopup();
        GameManager.Instance?.LoadEventNeighbourood(look.Name);
    }

    public void ClaimPressed()
    {
        if (Event is not { Ended: true } e) return;
        parts.MapEntry?.SetActive(false);
        if (!e.OnEvent)
        {
            GiveRewards();
            return;
        }
        parts.Popup.SetActive(false);
        AfterSwitchHome(GiveRewards);
        GameManager.Instance?.LoadNeighbourhood(HomeScene);
    }

    public void GiveRewards()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.ShopPremiumUpgrade));
        Event?.GiveRewards();
    }

    public void GetBoostPressed()
    {
        EnterPressed();
        EnterFromBoost = true;
    }

    public void BuyBoostPressed(bool fromPopup)
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.ShopPremiumUpgrade));
        Event?.GiveBoost();
        parts.CashCollect?.StartAnim(fromPopup ? parts.BoostPopupBuy.Require<RectTransform>() : parts.BoostBuy.Require<RectTransform>(), 10);
        CloseBoostPopup();
        UpdatePanel();
    }

    public void ShowBoostPopup() => parts.BoostPopup.SetActive(true);

    public void CloseBoostPopup() => parts.BoostPopup.SetActive(false);

    public void ShowEventButton()
    {
        parts.EventButton.SetActive(true);
        if (Event is { Started: false }) parts.EventButtonClock.Text = Localisation.Translate("start");
    }

    public void HideEventButton() => parts.EventButton.SetActive(false);

    public void OpenPizzaPanel()
    {
        parts.PizzaPanel.SetActive(true);
        parts.PizzaPanel.Get<EventsPizzaPanel>()?.UpdateVisuals();
        UIManager.Instance?.ShowTopBarWithPanels(look.EasterExtras);
    }

    /// <summary>A medal reached is shown once nothing else is open; of several reached meanwhile, the highest.</summary>
    public void ShowMedalPopup(AwardedMedal medal)
    {
        if (!look.MedalPopups || medal <= pendingMedal) return;
        pendingMedal = medal;
        ShowPendingMedal();
    }

    private void ShowPendingMedal()
    {
        if (pendingMedal == AwardedMedal.None || !FreeScreen.Now) return;
        shownMedal = pendingMedal;
        pendingMedal = AwardedMedal.None;
        parts.MedalPopupIcon.Sprite = NeighbourhoodEventsInfo.MedalSprite(shownMedal);
        parts.MedalPopupText.Text = Localisation.Translate("medal_reached", NeighbourhoodEventsInfo.GetMedalLocalization(shownMedal));
        parts.MedalPopup.SetActive(true);
    }

    // The event popup takes the screen: a medal popup on it waits to be shown again.
    private void PutMedalBack()
    {
        if (!parts.MedalPopup.ActiveSelf) return;
        parts.MedalPopup.SetActive(false);
        if (shownMedal > pendingMedal) pendingMedal = shownMedal;
    }

    public void CloseMedalPopup() => parts.MedalPopup.SetActive(false);

    public void ShowGivenRewards(AwardedMedal medal, double cash)
    {
        parts.Popup.SetActive(false);
        if (look.EasterExtras) UIManager.Instance?.ShowTapBarNoPanels();
        if (Event is not { } e) return;
        void Reveal() => parts.Reveal.Claim(e, medal, cash, ClosePopup);
        // A claim that took the player home meets the greeting of the home town's absence: the prizes wait for it.
        if (GreetingShown) revealAfterGreeting = Reveal;
        else Reveal();
    }

    private static bool GreetingShown => UIManager.Instance?.welcomeBack is { ActiveSelf: true };

    /// <summary>The prizes wait for the greeting to be collected; true while they do.</summary>
    public bool RevealWaiting => revealAfterGreeting is not null;

    protected override void OnFrame()
    {
        if (revealAfterGreeting is { } reveal && !GreetingShown)
        {
            revealAfterGreeting = null;
            reveal();
        }
        if (popupAfterGreeting && FreeScreen.Now)
        {
            popupAfterGreeting = false;
            if (Event is not { RewardsGiven: true }) ShowPopup();
        }
        if (look.EasterExtras && PopupShown) UIManager.Instance?.ShowTopBarWithPanels(true);
        ShowPendingMedal();
    }
}
