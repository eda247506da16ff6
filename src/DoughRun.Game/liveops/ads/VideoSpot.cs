using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.LiveOps;

/// <summary>
/// The pizzeria's own five-second spot on a screen of its own: the scene plays, a countdown says when the reward
/// comes, and the close button ends it at any time. Closed before the end, it earns nothing.
/// </summary>
public sealed class VideoSpot : Component
{
    /// <summary>Seconds of the spot.</summary>
    public const float Length = 5;

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    /// <summary>The spot's full screen; this component stays on its always-shown holder.</summary>
    public required SceneObject screen { get; init; }

    public required Label countdownText { get; init; }
    public required SceneObject countdownBadge { get; init; }
    public required SceneObject endCard { get; init; }
    /// <summary>The spot's lines of text, whose place the end card takes.</summary>
    public required IReadOnlyList<SceneObject> lines { get; init; }
    public required IReadOnlyList<BaseTween> sceneTweens { get; init; }
    public required IReadOnlyList<BaseTween> endTweens { get; init; }

    private float elapsed;
    private bool rewarded;
    private Action? onRewarded;
    private Action? onClosed;

    /// <summary>The spot screen of the run; none before the interface exists.</summary>
    public static VideoSpot? Instance => Run.Exists ? holder.Value.Spot : null;

    public bool Playing => screen.ActiveSelf;

    public float Elapsed => elapsed;

    public void Play(Action rewardedNotice, Action closedNotice)
    {
        onRewarded = rewardedNotice;
        onClosed = closedNotice;
        elapsed = 0;
        rewarded = false;
        endCard.SetActive(false);
        foreach (var line in lines) line.SetActive(true);
        countdownBadge.SetActive(true);
        countdownText.Text = Countdown(Length);
        screen.SetActive(true);
        foreach (var tween in sceneTweens) tween.PlayForward();
        EventManager.Raise(new PlaySoundEvent(SoundIds.ShopPanelShow));
    }

    /// <summary>The close button: the spot leaves the screen, watched or not.</summary>
    public void OnClose()
    {
        if (!screen.ActiveSelf) return;
        screen.SetActive(false);
        var closed = onClosed;
        onClosed = onRewarded = null;
        closed?.Invoke();
    }

    protected override void OnCreated() => holder.Value.Spot = this;

    protected override void OnDestroyed()
    {
        if (holder.Value.Spot == this) holder.Value.Spot = null;
    }

    protected override void OnFrame()
    {
        if (rewarded || !screen.ActiveSelf) return;
        elapsed += Time.Delta;
        countdownText.Text = Countdown(Length - elapsed);
        if (elapsed < Length) return;
        rewarded = true;
        countdownBadge.SetActive(false);
        endCard.SetActive(true);
        foreach (var line in lines) line.SetActive(false);
        foreach (var tween in endTweens) tween.PlayForward();
        EventManager.Raise(new PlaySoundEvent(SoundIds.QuestComplete));
        onRewarded?.Invoke();
    }

    private static string Countdown(float left) => ((int)MathF.Ceiling(Math.Max(0, left))).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private sealed class Holder
    {
        public VideoSpot? Spot;
    }
}
