using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>
/// The parts of the production graph that its three stages share: the box that slides from spot to spot and the
/// pizza that hops along with it, each stage playing the next of its tweens.
/// </summary>
internal sealed class ProductionGraph
{
    public readonly SceneObject? tutorialBox = Named.Object("TutorialBox");
    public readonly SceneObject? pizzaBox = Named.Object("PizzaBox");
    public readonly UIPositionTween? pizzaBoxTween;
    public readonly ScaleTween? pizzaBoxScaleTween;
    public readonly ScaleTween? pizzaBoxSecondScaleTween;
    public readonly SceneObject? tutorialMovingPizza = Named.Object("TutorialMovingPizza");
    public readonly UIPositionTween[] movingPizzaTweens;
    public readonly RectTransform? pizzaSpot1 = Spot("Pizza Spot1");
    public readonly RectTransform? pizzaSpot2 = Spot("Pizza Spot2");
    public readonly RectTransform? pizzaSpot3 = Spot("Pizza Spot3");
    public readonly RectTransform? pizzaSpot4 = Spot("Pizza Spot4");
    public readonly RectTransform? pizzaSpot5 = Spot("Pizza Spot5");

    public ProductionGraph()
    {
        pizzaBoxTween = pizzaBox?.Get<UIPositionTween>();
        var scales = pizzaBox?.GetAll<ScaleTween>().ToArray() ?? [];
        pizzaBoxScaleTween = scales.ElementAtOrDefault(0);
        pizzaBoxSecondScaleTween = scales.ElementAtOrDefault(1);
        movingPizzaTweens = tutorialMovingPizza?.GetAll<UIPositionTween>().ToArray() ?? [];
    }

    private static RectTransform? Spot(string name) => Named.Get<RectTransform>(name);

    /// <summary>Where the spot of the number, 1 to 5, stands on the graph's track.</summary>
    public Vector2 Spot(int number) => (number switch
    {
        1 => pizzaSpot1,
        2 => pizzaSpot2,
        3 => pizzaSpot3,
        4 => pizzaSpot4,
        _ => pizzaSpot5,
    })?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>Slides the box from a point to a spot in the given seconds.</summary>
    public void Slide(Vector2 from, int to, float seconds)
    {
        if (pizzaBoxTween is null) return;
        pizzaBoxTween.From = from;
        pizzaBoxTween.To = Spot(to);
        pizzaBoxTween.Duration = seconds;
        pizzaBoxTween.PlayForward();
    }

    public Vector2 BoxAt => pizzaBox?.Get<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;

    public UIPositionTween? MovingPizzaTween(int index) => movingPizzaTweens.ElementAtOrDefault(index);
}
