/*
 * Counts the player's boost taps through an event and reacts to them in Tick. Enter adds the
 * listener and Exit removes it; between them each new count pulses the progress bar, and the fifth
 * tap brings up the shared continue button, whose click finishes the stage.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>The player taps the bakery to bake faster; after five taps the tap-to-continue button moves on.</summary>
public sealed class TutorialStageTapBakery : TutorialStage
{
    private readonly SceneObject? bakeryTapArrow = Named.Object("BakeryTapArrow");
    private readonly SceneObject? bakeryTapButton = Named.Object("BakingBoostButton");
    private readonly Button? tutorialTapToContinue = Named.Get<Button>("TutorialTapToContinue");
    private readonly ScaleTween? bakingProgressBarTween = Named.Get<ScaleTween>("BakingProgressBar");
    private int bakingTapped;
    private int lastBakingTapNr;
    private bool listening;

    public TutorialStageTapBakery() : base(true) { }

    public override IEnumerator Enter()
    {
        lastBakingTapNr = 0;
        bakeryTapArrow.Show(true);
        bakeryTapButton.Show(true);
        bakeryTapArrow.Bob();
        EventManager.AddListener<BakingTapBoostEvent>(OnBakingTap);
        yield return null;
    }

    private void OnBakingTap(BakingTapBoostEvent e) => bakingTapped++;

    public override void Tick()
    {
        // Compares counts, so several taps between two ticks give one pulse. Going from 3 to 5
        // plays it once and shows the button in the same tick.
        if (bakingTapped > lastBakingTapNr)
        {
            lastBakingTapNr = bakingTapped;
            bakingProgressBarTween?.PlayForward();
        }
        if (bakingTapped <= 4 || listening || tutorialTapToContinue is null) return;
        bakeryTapArrow.Show(false);
        tutorialTapToContinue.Owner.SetActive(true);
        tutorialTapToContinue.Clicked += NextPressed;
        // Stays true after the click, so Tick does not show the button or attach the handler
        // again.
        listening = true;
    }

    private void NextPressed()
    {
        // The button is shared with other stages, so the handler goes on the first click. It is
        // only ever attached to a button that was found, hence no null check.
        tutorialTapToContinue!.Clicked -= NextPressed;
        finished = true;
    }

    public override IEnumerator Exit()
    {
        TutorialEvents.Send("Stage18 tapped bakery");
        bakeryTapArrow.Show(false);
        EventManager.RemoveListener<BakingTapBoostEvent>(OnBakingTap);
        yield return null;
    }

    public override void AlreadyPassed() => bakeryTapButton.Show(true);
}
