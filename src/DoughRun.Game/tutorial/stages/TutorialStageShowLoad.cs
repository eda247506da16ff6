using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>
/// Points at one number of the chain: a character explains it while it glows, and the tap-to-continue button,
/// shown a second later, moves on. The three kinds differ in the number and the text.
/// </summary>
public abstract class TutorialStageShowLoad : TutorialStage
{
    private readonly Func<TutorialStageText> createText;
    private readonly Button? tutorialTapToContinue = Named.Get<Button>("TutorialTapToContinue");
    private TutorialStageText? textStage;
    private bool listening;

    protected TutorialStageShowLoad(Func<TutorialStageText> createText) : base(true) => this.createText = createText;

    protected abstract void StartGlow();

    protected abstract void StopGlow();

    public override IEnumerator Enter()
    {
        textStage = createText();
        CoroutineStarter.RunRoutine(textStage.Enter());
        StartGlow();
        yield return Wait.Seconds(1);
        tutorialTapToContinue?.Owner.SetActive(true);
        if (tutorialTapToContinue is not null && !listening)
        {
            tutorialTapToContinue.Clicked += NextPressed;
            listening = true;
        }
    }

    public override void Tick() => textStage?.Tick();

    public override IEnumerator Exit()
    {
        StopGlow();
        yield break;
    }

    private void NextPressed()
    {
        if (tutorialTapToContinue is not null) tutorialTapToContinue.Clicked -= NextPressed;
        listening = false;
        finished = true;
    }

    /// <summary>Rays behind a label and a pulse of its scale, put back to where the pulse starts when it stops.</summary>
    protected static void Glow(SceneObject? rays, ScaleTween? pulse, bool on)
    {
        rays.Show(on);
        if (pulse is null) return;
        if (on)
        {
            pulse.PlayForward();
            return;
        }
        pulse.Stop();
        pulse.Transform.LocalScale = pulse.From;
    }
}

/// <summary>What one van carries, glowing on the van itself.</summary>
public sealed class TutorialStageShowVanLoad() : TutorialStageShowLoad(() => new TutorialStageText("tutorialText_3", 1, false, true, true, "Stage6 slow delivery"))
{
    private readonly Production.Van? van = Named.FirstVan;

    protected override void StartGlow() => van?.PlayTutorialLoadRays();

    protected override void StopGlow()
    {
        van?.StopTutorialLoadRays();
        van?.HoldByTutorial(false);
    }
}

/// <summary>The baked pizzas waiting for a van.</summary>
public sealed class TutorialStageShowBakeryLoad() : TutorialStageShowLoad(() => new TutorialStageText("tutorialText_4", 1, false, true, true, ""))
{
    private readonly SceneObject? bakeryLoadRays = Named.Object("DeliveryQueueRays");
    private readonly ScaleTween? bakeryLoadNrTween = Named.Get<ScaleTween>("BakingQueueLabel");

    protected override void StartGlow() => Glow(bakeryLoadRays, bakeryLoadNrTween, true);

    protected override void StopGlow() => Glow(bakeryLoadRays, bakeryLoadNrTween, false);
}

/// <summary>The orders waiting for the bakery.</summary>
public sealed class TutorialStageShowOrdersLoad() : TutorialStageShowLoad(() => new TutorialStageText("tutorialText_7", 1, false, true, true, "Stage14 bakery is slow"))
{
    private readonly SceneObject? ordersLoadRays = Named.Object("OrdersQueueRays");
    private readonly ScaleTween? ordersLoadTween = Named.Get<ScaleTween>("OrdersQueueLabel");

    protected override void StartGlow() => Glow(ordersLoadRays, ordersLoadTween, true);

    protected override void StopGlow() => Glow(ordersLoadRays, ordersLoadTween, false);
}
