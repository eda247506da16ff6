/*
 * Runs one chest as a state machine fed by taps. SetupChest puts it in Landing; a delay or an
 * early tap moves it to WaitingClosed; the next step opens it and shows the first reward in the
 * same tap. Each reward then passes through Opening, where taps are ignored, back to
 * WaitingForTap, until none is left and the state is Done. With n rewards that takes n + 1 taps,
 * and an empty list goes to Done straight after the opening.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Progression;

/// <summary>
/// The chest on the opening panel: it lands, shakes until tapped, bursts open, and then shows its rewards one a
/// tap. The tap after the last reward hands back to the panel.
/// </summary>
public sealed class AnimatedChest : Component
{
    public const string ResetState = "ResetChestAnim";
    public const string OpenState = "OpenChestAnim";

    /// <summary>Seconds after set-up before a chest nobody tapped starts shaking.</summary>
    public const float AnticipationDelay = 2.5f;

    public required BaseTween[] anticipateTweens { get; init; }
    public required BaseTween[] pressedTweens { get; init; }
    public required Animator openAnimator { get; init; }
    public required Label rewardsNoText { get; init; }
    public required SceneObject chestRays { get; init; }
    public required Button chestButton { get; init; }

    /// <summary>Seconds of the opening; spelled as the scenes know it.</summary>
    public float openChestAnimationLenght = 2;

    /// <summary>
    /// Index of the next reward to show, and so also the number already shown; the one on screen is
    /// at rewardIndex - 1.
    /// </summary>
    private int rewardIndex;
    private IReadOnlyList<ChestReward> rewards = [];
    private Action? cbWhenDone;

    public ChestState State { get; private set; } = ChestState.Done;

    public int RewardIndex => rewardIndex;

    protected override void OnCreated()
    {
        chestButton.Clicked += TapChest;
        foreach (var tween in anticipateTweens)
            tween.CallbackPlayForward += () => EventManager.Raise(new PlaySoundEvent(SoundIds.ChestShakeAnim));
    }

    public void SetupChest(IReadOnlyList<ChestReward> views, Action callback)
    {
        // A tap routine left from the previous chest would otherwise go on and change the state
        // and index of the new one.
        StopAllRoutines();
        chestRays.SetActive(false);
        openAnimator.Enabled = true;
        openAnimator.Play(ResetState);
        rewardIndex = 0;
        rewards = views;
        foreach (var view in views) view.Owner.SetActive(false);
        cbWhenDone = callback;
        State = ChestState.Landing;
        Invoke(nameof(PlayAnticipation), AnticipationDelay, PlayAnticipation);
        rewardsNoText.Text = views.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void PlayAnticipation()
    {
        if (State != ChestState.Landing) return;
        // The landing clip also drives the model's tilt, so the animator is switched off to leave
        // it to the shake.
        openAnimator.Enabled = false;
        foreach (var tween in anticipateTweens) tween.PlayForward();
        State = ChestState.WaitingClosed;
    }

    public void TapChest()
    {
        if (State == ChestState.Landing)
        {
            // A tap during the landing skips the shake and counts as the opening tap.
            CancelInvoke(nameof(PlayAnticipation));
            State = ChestState.WaitingClosed;
        }
        StartRoutine(Tap());
    }

    private IEnumerator Tap()
    {
        var openedNow = false;
        if (State == ChestState.WaitingClosed)
        {
            openedNow = true;
            yield return Opening();
        }
        if (State == ChestState.WaitingForTap) yield return ShowNext(openedNow);
    }

    private IEnumerator Opening()
    {
        State = ChestState.Opening;
        foreach (var tween in anticipateTweens) tween.Stop();
        openAnimator.Enabled = true;
        openAnimator.Play(OpenState);
        EventManager.Raise(new PlaySoundEvent(SoundIds.ChestTapToOpen));
        // The wait is timed by this field, not by the animator, so it has to match the length of
        // the opening clip.
        yield return Wait.Seconds(openChestAnimationLenght);
        EventManager.Raise(new PlaySoundEvent(SoundIds.ChestOpen));
        // The open chest glows while its rewards come out.
        chestRays.SetActive(true);
        State = ChestState.WaitingForTap;
    }

    private IEnumerator ShowNext(bool openedNow)
    {
        if (rewardIndex > 0) rewards[rewardIndex - 1].Owner.SetActive(false);
        if (rewardIndex < rewards.Count)
        {
            // Counts what remains after this reward: with three rewards the badge goes from 3 to
            // 2, 1 and 0.
            rewardsNoText.Text = (rewards.Count - 1 - rewardIndex).ToString(System.Globalization.CultureInfo.InvariantCulture);
            State = ChestState.Opening;
            // The tap that opened the chest gets no press squash; later taps do, with the animator
            // off because its clips scale the model too.
            if (!openedNow)
            {
                openAnimator.Enabled = false;
                foreach (var tween in pressedTweens) tween.PlayForward();
            }
            EventManager.Raise(new PlaySoundEvent(SoundIds.ChestShowReward));
            var view = rewards[rewardIndex++];
            yield return view.Play();
            State = ChestState.WaitingForTap;
            yield break;
        }
        // Done is set before the callback, so a callback that sets up another chest keeps its new
        // Landing state.
        State = ChestState.Done;
        cbWhenDone?.Invoke();
        chestRays.SetActive(false);
    }
}
