using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// The life both seasonal events share: announced once the screen is free, started by the player, entered with
/// start cash, boosted with premium currency, ended by the clock, and claimed once by medal.
/// </summary>
public abstract class SeasonalEvent(NeighbourhoodEventData data, EventRules rules) : NeighbourhoodEvent(data)
{
    private Routine? waitForPanels;

    public EventRules Rules { get; } = rules;

    public override string Localization => Rules.Localization;

    public double BoostCost => Rules.BoostCost;

    /// <summary>The current neighbourhood's income over the boost's seconds.</summary>
    public double BoostValue => Income * EventRules.BoostOnSeconds;

    public bool CanBuyBoost => Wallet.Instance?.Premium >= Rules.BoostCost;

    /// <summary>The event's interface, once the interface scene has made it.</summary>
    public EventPanel? Panel => EventPanel.For(Name);

    protected static double Income => City.CurrentBlock?.MoneyPerSec ?? 0;

    protected static IEventServices Services => EventServices.Current;

    public override void ShowEvent()
    {
        if (waitForPanels is null) waitForPanels = CoroutineStarter.RunRoutine(WaitForPanels(ShowEventPanel));
    }

    /// <summary>The announcement's wait run again after a switch home from an ended event; nothing calls it.</summary>
    public void OnSceneLoadedAfterEventOver() => CoroutineStarter.RunRoutine(WaitForPanels(ShowEventPanel));

    /// <summary>
    /// Waits out the first session's minutes (from the second session on there are none), then a free screen after
    /// the load and the tutorial, outside every event's town, then runs the action unless the rewards are claimed.
    /// </summary>
    protected IEnumerator WaitForPanels(Action action)
    {
        while (Rules.FirstSessionWait > 0 && Services.SessionNumber <= 1 && Services.SessionSeconds < Rules.FirstSessionWait) yield return null;
        while (!FreeScreen.Now || InsideAnEvent) yield return null;
        if (!RewardsGiven) action();
    }

    private static bool InsideAnEvent => NeighbourhoodEventsManager.Instance?.Events.Exists(e => e.OnEvent) == true;

    public void ShowEventPanel()
    {
        if (!Seen)
        {
            Panel?.ShowPopup();
            Seen = true;
        }
        Panel?.ShowEventButton();
    }

    /// <summary>The kind's own steps of every start, also of the restart at a load; the first start follows.</summary>
    protected virtual void PrepareStart() { }

    public sealed override void StartEvent()
    {
        PrepareStart();
        if (!Started)
        {
            Services.SetStatistic(Rules.PlayedStatistic, 1);
            Services.EventStarted(Rules.HistoryName);
        }
        base.StartEvent();
    }

    public override void EndEvent()
    {
        base.EndEvent();
        Services.EventEnded(Rules.HistoryName);
        CoroutineStarter.RunRoutine(ShowEndOnFreeScreen());
    }

    // An event that ran out while the player was away ends during the load or the return: its popup waits until the
    // greetings (the offline earnings, a queued chest) have been seen, since closing them would take their choices.
    private IEnumerator ShowEndOnFreeScreen()
    {
        while (!FreeScreen.Now) yield return null;
        if (!RewardsGiven) ShowEnd();
    }

    private void ShowEnd()
    {
        UIManager.Instance?.SwitchToBlock();
        UIManager.Instance?.CloseAll();
        Panel?.ShowPopup();
    }

    public override void EventEntered()
    {
        OnEvent = true;
        var panel = Panel;
        if (!EnteredFirstTime || panel is { EnterFromBoost: true })
        {
            if (Wallet.Instance is { } wallet) wallet.Money += Rules.StartMoney;
            panel?.ShowPopup();
        }
        EnteredFirstTime = true;
        PlayerPrefsPizza.SetInt(Rules.EnteredOnceKey, 1);
    }

    public override void EventExited() => OnEvent = false;

    public override void Update()
    {
        if (UIManager.Instance is null) return;
        if (!OnEvent && !RewardsGiven && Seen) Panel?.ShowEventButton();
        Panel?.UpdatePanel();
        UpdateKind();
    }

    /// <summary>The kind's own work of every pass: the medal.</summary>
    protected abstract void UpdateKind();

    public void GiveBoost()
    {
        if (Wallet.Instance is not { } wallet || wallet.Premium < Rules.BoostCost) return;
        wallet.Premium -= Rules.BoostCost;
        wallet.Money += BoostValue;
    }

    public sealed override void GiveRewards()
    {
        if (RewardsGiven) return;
        RewardsGiven = true;
        Panel?.HideEventButton();
        var medal = AwardedMedal;
        var cash = medal == AwardedMedal.None ? 0 : Income * EventRules.MoneyToReceive;
        PayPrizes(medal);
        Services.SetStatistic(Rules.BadgeStatistic, EventRules.Badge(medal));
        if (Wallet.Instance is { } wallet && cash > 0) wallet.Money += cash;
        FreeDrivers();
        Panel?.ShowGivenRewards(medal, cash);
    }

    /// <summary>The kind's prizes beyond the cash: premium currency, a driver.</summary>
    protected abstract void PayPrizes(AwardedMedal medal);

    /// <summary>What the reveal shows for each medal after the cash, in the order it shows them.</summary>
    public abstract IReadOnlyList<EventPrize> Prizes { get; }

    // The event's vans are never driven again: the drivers left on them go back to the player.
    private void FreeDrivers()
    {
        if (City.SaveObject?.cityBlockDatas.GetValueOrDefault(Name)?.VansSave.streets is not { } streets) return;
        foreach (var street in streets)
        {
            if (street.drivers is not { } ids) continue;
            for (var i = 0; i < ids.Length; i++)
            {
                if (ids[i].Length > 0) Progression.DriversManager.Instance?.GetDriver(ids[i])?.SetFree();
                ids[i] = "";
            }
        }
    }
}
