/*
 * Plays the delivery as one timed sequence in Enter: the box slides on, the van is released, the
 * pizza is attached to it, and the money icon flies while the van's highlight goes off. The steps
 * are held together by fixed waits rather than by the van's state, so changing one duration shifts
 * what follows. Enter only reveals the Next button at its end; the click handler sets finished,
 * and Exit then hides the graph.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>
/// The graph's last step: the first van carries the pizza away on a real trip, the cash flies into the top bar,
/// and the player goes on with the Next button.
/// </summary>
public sealed class TutorialStageProductionGraph_Delivery : TutorialStage
{
    private readonly ProductionGraph graph = new();
    private readonly SceneObject? productionGraph = Named.Object("Production Graph");
    private readonly SceneObject? deliveryText = Named.Object("DeliveryText");
    private readonly SceneObject? deliveryClock = Named.Object("DeliveryClock");
    private readonly SceneObject? deliveryHighlight = Named.Object("DeliveryHighlight");
    private readonly SceneObject? moneyDivRays = Named.Object("MoneyDivRaysParent");
    private readonly SceneObject? moneyIcon = Named.Object("MoneyIcon");
    private readonly SceneObject? moneyText = Named.Object("MoneyText");
    private readonly ScaleTween? moneyLabelTween = Named.Get<ScaleTween>("MoneyDiv");
    private readonly RectTransform? moneyAnimParentRect = Named.Get<RectTransform>("Dynamics");
    private readonly RectTransform? moneyAnimGoRect = Named.Get<RectTransform>("MoneyIcon", "MoneyDiv");
    private readonly UIBezierTween? moneyIconAnim = Named.Get<UIBezierTween>("MoneyIconAnim");
    private readonly Button? nextButton = Named.Get<Button>("NextButton", "Production Graph");
    /// <summary>
    /// True once the Next handler is attached, so running Enter again does not attach it twice.
    /// </summary>
    private bool listening;

    public TutorialStageProductionGraph_Delivery() : base(true) { }

    public override IEnumerator Enter()
    {
        graph.tutorialBox.Show(true);
        var van = Named.FirstVan;
        graph.Slide(graph.BoxAt, 3, 1);
        yield return Wait.Seconds(1);
        deliveryHighlight.Show(true);
        deliveryText.Show(true);
        yield return Wait.Seconds(1);
        graph.Slide(graph.Spot(3), 4, 1);
        yield return Wait.Seconds(1);
        deliveryHighlight.Show(false);
        van?.ShowTutorialHighlight();
        deliveryClock.Show(true);
        van?.UnblockByTutorial();
        // The waits below add up to this 5.2: 1 before the hop, 0.2 for the hop and 4 for the
        // ride. The money therefore starts to fly as this slide's time runs out; change them
        // together.
        graph.Slide(graph.BoxAt, 5, 5.2f);
        yield return Wait.Seconds(1);
        if (graph.MovingPizzaTween(2) is { } hop)
        {
            hop.Duration = 0.2f;
            hop.PlayForward();
        }
        yield return Wait.Seconds(0.2f);
        if (graph.tutorialMovingPizza is { } pizza && van?.tutorialHighlight is { } highlight)
        {
            // Under the van's highlight the pizza moves along with it. Scale and anchored position
            // are reset after the change of parent, because both are relative to the new one.
            pizza.SetParent(highlight);
            pizza.Transform.LocalScale = Vector3.One;
            pizza.Get<RectTransform>()?.AnchoredPosition = Vector2.Zero;
        }
        yield return Wait.Seconds(4);
        var flight = moneyIconAnim;
        // The flight needs both rects to work out its target; if either is missing the icon stays
        // as it is and the sequence carries on.
        if (flight is not null && moneyAnimParentRect is not null && moneyAnimGoRect is not null)
        {
            flight.Owner.SetActive(true);
            flight.From = new Vector3(flight.Require<RectTransform>().AnchoredPosition, 0);
            flight.To = new Vector3(GeneralUtils.SwitchToRectTransform(moneyAnimParentRect, moneyAnimGoRect), 0);
            flight.PlayForward();
        }
        deliveryClock.Show(false);
        moneyIcon.Show(true);
        moneyText.Show(true);
        graph.pizzaBoxScaleTween?.PlayReverse();
        van?.HideTutorialHighlight();
        // Holds the label's pulse and the rays back until the icon has had time to land; zero when
        // there is no flight tween.
        yield return Wait.Seconds(flight?.Duration ?? 0);
        moneyLabelTween?.PlayForward();
        moneyDivRays.Show(true);
        graph.pizzaBox.Show(false);
        yield return Wait.Seconds(2);
        if (moneyDivRays is not null)
        {
            // This tween is made for one use. It starts from the current scale, which its From
            // keeps for the callback to restore.
            var shrink = moneyDivRays.Add(new ScaleTween { From = moneyDivRays.Transform.LocalScale, To = Vector3.Zero, Duration = 0.3f });
            shrink.Callback = () =>
            {
                // Hidden before the scale is put back, so the rays do not flash at full size. With
                // the scale restored, a later Show finds them at their normal size, and the tween
                // then removes itself.
                moneyDivRays.SetActive(false);
                moneyDivRays.Transform.LocalScale = shrink.From;
                shrink.Remove();
            };
            shrink.PlayForward();
        }
        if (nextButton is not null && !listening)
        {
            nextButton.Clicked += OnNextButton;
            listening = true;
        }
        nextButton?.Owner.SetActive(true);
        flight?.Owner.SetActive(false);
    }

    private void OnNextButton() => finished = true;

    public override IEnumerator Exit()
    {
        deliveryClock.Show(false);
        deliveryHighlight.Show(false);
        productionGraph.Show(false);
        yield return null;
    }

    public override void AlreadyPassed()
    {
        deliveryClock.Show(false);
        deliveryText.Show(true);
        deliveryHighlight.Show(false);
        productionGraph.Show(false);
        // The box is hidden here as at the end of Enter, since it was last seen leaving with the
        // van.
        graph.pizzaBox.Show(false);
    }
}
