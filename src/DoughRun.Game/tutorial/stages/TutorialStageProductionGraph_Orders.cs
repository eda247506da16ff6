/*
 * Opens the graph and plays the arrival of one order: a two second highlight, the box growing in,
 * then the box and the pizza moving on together. Enter drives it all by timed waits and finishes
 * by itself. AlreadyPassed rebuilds the end picture without animation and does not set the desk's
 * orders.
 */
using System.Collections;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>The graph's first step: an order comes in at the desk.</summary>
public sealed class TutorialStageProductionGraph_Orders : TutorialStage
{
    private readonly ProductionGraph graph = new();
    private readonly SceneObject? productionGraph = Named.Object("Production Graph");
    private readonly SceneObject? ordersText = Named.Object("OrdersText");
    private readonly SceneObject? ordersClock = Named.Object("OrdersClock");
    private readonly SceneObject? ordersHighlight = Named.Object("OrdersHighlight");
    private readonly SceneObject? ordersQueueLabel = Named.Object("OrdersQueueBkg");

    public TutorialStageProductionGraph_Orders() : base(true) { }

    public override IEnumerator Enter()
    {
        graph.tutorialBox.Show(true);
        productionGraph.Show(true);
        ordersText.Show(true);
        ordersHighlight.Show(true);
        ordersClock.Show(true);
        yield return Wait.Seconds(2);
        ordersHighlight.Show(false);
        ordersClock.Show(false);
        graph.pizzaBox.Show(true);
        graph.pizzaBoxScaleTween?.PlayForward();
        // The box has to be full size before the order count changes and it starts to slide;
        // without the tween there is no wait.
        yield return Wait.Seconds(graph.pizzaBoxScaleTween?.Duration ?? 0);
        Named.Desk?.SetOrders(1);
        ordersQueueLabel.Show(true);
        graph.Slide(graph.Spot(1), 2, 1);
        graph.tutorialMovingPizza.Show(true);
        if (graph.MovingPizzaTween(0) is { } hop)
        {
            // The hop, the slide above and the wait below all last 1, so the stage finishes as
            // both movements end.
            hop.Duration = 1;
            hop.PlayForward();
        }
        yield return Wait.Seconds(1);
        finished = true;
    }

    public override IEnumerator Exit()
    {
        ordersClock.Show(false);
        ordersHighlight.Show(false);
        yield return null;
    }

    public override void AlreadyPassed()
    {
        // Spot 2 is the one Enter's slide is given as its goal, so the box stands where playing
        // the step would have left it.
        graph.pizzaBox?.Get<Engine.RectTransform>()?.AnchoredPosition = graph.Spot(2);
        graph.pizzaBox.Show(true);
        productionGraph.Show(true);
        ordersClock.Show(false);
        ordersText.Show(true);
        ordersHighlight.Show(false);
        ordersQueueLabel.Show(true);
    }
}
