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
    public readonly RectTransform?[] spots;

    public ProductionGraph()
    {
        pizzaBoxTween = pizzaBox?.Get<UIPositionTween>();
        var scales = pizzaBox?.GetAll<ScaleTween>().ToArray() ?? [];
        pizzaBoxScaleTween = scales.ElementAtOrDefault(0);
        pizzaBoxSecondScaleTween = scales.ElementAtOrDefault(1);
        movingPizzaTweens = tutorialMovingPizza?.GetAll<UIPositionTween>().ToArray() ?? [];
        spots = [.. Enumerable.Range(1, 5).Select(i => Named.Get<RectTransform>("Pizza Spot" + i))];
    }

    public Vector2 Spot(int number) => spots[number - 1]?.AnchoredPosition ?? Vector2.Zero;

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
