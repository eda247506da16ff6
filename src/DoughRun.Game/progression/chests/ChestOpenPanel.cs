using System.Collections;
using System.Runtime.CompilerServices;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using Velk;

namespace DoughRun.Progression;

/// <summary>
/// The full screen on which every chest is opened. It hears every chest event, queues an event's extra chests in
/// the save, sets the chest's rewards up (which grants them) and hands their views to the animated chest; closing
/// opens the next queued chest or leaves. Queued chests left at a quit open again after the next load.
/// </summary>
public sealed partial class ChestOpenPanel : Component
{
    private static readonly PerRun<StrongBox<ChestOpenPanel?>> instance = new(() => new StrongBox<ChestOpenPanel?>());

    public required SceneObject closeButton { get; init; }
    public required BaseTween[] entryTweens { get; init; }
    public required AnimatedChest chestObject { get; init; }
    public required SceneObject chestsToOpenObject { get; init; }
    public required Label chestsToOpenText { get; init; }
    public required BaseTween chestsToOpenTween { get; init; }
    public required Label moneyText { get; init; }
    public required Label perSecText { get; init; }
    public required Label premiumText { get; init; }
    public required SceneObject rewardsRecapParent { get; init; }
    public required IReadOnlyDictionary<Type, ChestTemplate> rewards { get; init; }
    public required IReadOnlyDictionary<Type, ChestTemplate> rewardsRecap { get; init; }

    /// <summary>Seconds between two recap pops.</summary>
    public float timeBetweenRecaps = 0.15f;

    private readonly List<ChestReward> usedRewards = [];
    private readonly List<ChestRewardRecap> usedRecaps = [];
    private ChestsData? chestsData;
    private Routine? recapsTweensRoutine;
    private bool listening;

    /// <summary>The panel of the main interface, once the scene is built.</summary>
    public static ChestOpenPanel? Instance
    {
        get => Run.Exists ? instance.Value.Value : null;
        internal set => instance.Value.Value = value;
    }

    /// <summary>The chests waiting in the save, front first; none before the load hands the record over.</summary>
    public IReadOnlyList<ChestRewardValues[]> Queue => chestsData?.chestsToOpen ?? [];

    public IReadOnlyList<ChestReward> Views => usedRewards;

    public IReadOnlyList<ChestRewardRecap> Recaps => usedRecaps;

    protected override void OnCreated() => closeButton.Require<Button>().Clicked += Close;

    /// <summary>Once, at the end of the load: keeps the save's queue and opens what it holds once the screen is free.</summary>
    public void Initialize(ChestsData data)
    {
        chestsData = data;
        data.chestsToOpen ??= [];
        if (!listening) EventManager.AddListener<OpenChestEvent>(OpenChest);
        listening = true;
        if (data.chestsToOpen.Count > 0) CoroutineStarter.RunRoutine(OpenSavedChests());
    }

    public void OpenChest(OpenChestEvent e)
    {
        var queue = chestsData?.chestsToOpen;
        for (var i = 1; i < e.chestsToOpen; i++) queue?.Add([.. e.rewards.Select(r => r.GetCopy())]);
        var waiting = queue?.Count ?? 0;
        chestsToOpenObject.SetActive(waiting > 0);
        if (waiting > 0)
        {
            chestsToOpenText.Text = waiting.ToString(System.Globalization.CultureInfo.InvariantCulture);
            chestsToOpenTween.Play();
        }
        rewardsRecapParent.SetActive(false);
        closeButton.SetActive(false);
        Owner.SetActive(true);
        ShowWallet();
        EventManager.Raise(new PlaySoundEvent(SoundIds.ChestOpenPanel));
        foreach (var tween in entryTweens) tween.PlayForward();
        ClearPrevious();
        foreach (var record in e.rewards) Build(record);
        foreach (var recap in usedRecaps) recap.Owner.SetActive(true);
        chestObject.SetupChest(usedRewards, DoneOpeningRewards);
    }

    /// <summary>The wallet as it stood before this chest; the views show what the chest adds.</summary>
    private void ShowWallet()
    {
        var wallet = Wallet.Instance;
        moneyText.Text = (wallet?.Money ?? 0).T();
        perSecText.Text = (City.CurrentBlock?.MoneyPerSec ?? 0).T() + "/s";
        premiumText.Text = (wallet?.Premium ?? 0).T();
    }

    private void ClearPrevious()
    {
        foreach (var view in usedRewards) view.Owner.Destroy();
        foreach (var recap in usedRecaps) recap.Owner.Destroy();
        usedRewards.Clear();
        usedRecaps.Clear();
        CoroutineStarter.Stop(recapsTweensRoutine);
        recapsTweensRoutine = null;
    }

    /// <summary>Sets one reward up, which grants it; a reward that names nothing is left out of the chest.</summary>
    private void Build(ChestRewardValues record)
    {
        if (!rewards.TryGetValue(record.GetType(), out var viewTemplate)) return;
        var view = viewTemplate.Copy().Require<ChestReward>();
        if (view.Setup(record) is not { } settled)
        {
            view.Owner.Destroy();
            return;
        }
        var recap = rewardsRecap[settled.GetType()].Copy().Require<ChestRewardRecap>();
        recap.view = view;
        recap.Setup(settled);
        usedRewards.Add(view);
        usedRecaps.Add(recap);
    }

    public void DoneOpeningRewards()
    {
        foreach (var view in usedRewards) view.Owner.SetActive(false);
        rewardsRecapParent.SetActive(true);
        recapsTweensRoutine = CoroutineStarter.RunRoutine(PlayRecapsTweens());
        EventManager.Raise(new PlaySoundEvent(SoundIds.ChestRewardsRecap));
        closeButton.SetActive(true);
    }

    private IEnumerator PlayRecapsTweens()
    {
        foreach (var recap in usedRecaps.ToList())
        {
            recap.Get<ScaleTween>()?.Play();
            yield return Wait.Seconds(timeBetweenRecaps);
        }
    }

    /// <summary>The next queued chest lands at once; with none left the panel goes and every panel closes.</summary>
    public void Close()
    {
        if (TakeFront() is { } next)
        {
            OpenChest(new OpenChestEvent(1, next));
            return;
        }
        EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelExit));
        Owner.SetActive(false);
        UIManager.Instance?.CloseAll();
    }

    /// <summary>Waits until no listed panel is open; a queue that emptied meanwhile opens nothing.</summary>
    private IEnumerator OpenSavedChests()
    {
        while (UIManager.Instance?.HasPanelOpen() == true) yield return null;
        if (TakeFront() is { } first) OpenChest(new OpenChestEvent(1, first));
    }

    private ChestRewardValues[]? TakeFront()
    {
        if (chestsData?.chestsToOpen is not { Count: > 0 } queue) return null;
        var front = queue[0];
        queue.RemoveAt(0);
        return front;
    }
}
