/*
 * Shows the baking part of the graph and waits on the real desk instead of a timer. Enter gives
 * the desk one order, polls until a pizza is waiting for delivery, then plays the box's pop and
 * the pizza's hop. AlreadyPassed sets the lasting visuals alone and leaves the desk untouched.
 */
using System.Collections;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>The graph's second step: the bakery bakes the order, from half a pizza on, at its own speed.</summary>
public sealed class TutorialStageProductionGraph_Baking : TutorialStage
{
    private readonly ProductionGraph graph = new();
    private readonly SceneObject? bakingText = Named.Object("BakingText");
    private readonly SceneObject? bakingClock = Named.Object("BakingClock");
    private readonly SceneObject? bakingHighlight = Named.Object("BakingHighlight");
    private readonly SceneObject? bakingQueueLabel = Named.Object("DeliveryQueueBkg");
    private readonly SceneObject? bakingProgressBar = Named.Object("BakingProgressBar");

    public TutorialStageProductionGraph_Baking() : base(true) { }

    public override IEnumerator Enter()
    {
        graph.tutorialBox.Show(true);
        bakingProgressBar.Show(true);
        bakingClock.Show(true);
        bakingText.Show(true);
        bakingHighlight.Show(true);
        if (Named.Desk is { } desk)
        {
            desk.SetOrders(1);
            // The loop below ends when this count leaves zero, so it has to be cleared first or an
            // older pizza would end the wait at once. Without a desk the pattern fails and the
            // loop is skipped.
            desk.SetWaitingDelivery(0);
            desk.ResetBakingProgressForTutorial();
        }
        graph.tutorialMovingPizza.Show(false);
        while (Named.Desk is { WaitingDelivery: 0 }) yield return null;
        bakingClock.Show(false);
        bakingHighlight.Show(false);
        yield return Wait.Seconds(0.1f);
        var pop = graph.pizzaBoxSecondScaleTween;
        pop?.PlayForward();
        // Waits two tween lengths before the moving pizza appears; a missing tween makes the wait
        // zero.
        yield return Wait.Seconds(2 * (pop?.Duration ?? 0));
        graph.tutorialMovingPizza.Show(true);
        if (graph.MovingPizzaTween(1) is { } hop)
        {
            // The hop takes its length from the box's tween, or 1 when there is none. The stage
            // does not wait for it to end.
            hop.Duration = graph.pizzaBoxTween?.Duration ?? 1;
            hop.PlayForward();
        }
        bakingQueueLabel.Show(true);
        finished = true;
    }

    public override IEnumerator Exit()
    {
        bakingClock.Show(false);
        bakingHighlight.Show(false);
        yield return null;
    }

    public override void AlreadyPassed()
    {
        bakingQueueLabel.Show(true);
        bakingProgressBar.Show(true);
        bakingClock.Show(false);
        bakingText.Show(true);
        bakingHighlight.Show(false);
    }
}
