using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The bakery's answer to taps: a flash and its tweens on a normal tap; under the baking ad boost a flash of
/// another colour and a "+n" text that arcs out of the bakery, to alternate sides; and an arrow at the bakery
/// while that boost is new.
/// </summary>
public sealed class BakeryBlockAnimation : Component
{
    public List<BaseTween> tweens = [];
    public required Transform boostedTapDownLimit { get; init; }
    public required Transform boostedTapUpLimit { get; init; }
    public required Transform boostedTapLeftLimit { get; init; }
    public required Transform boostedTapRightLimit { get; init; }

    /// <summary>Makes one boosted-tap text: a label and the arc that carries it away and removes it.</summary>
    public required Func<SceneObject> boostedSprinkle { get; init; }

    public required Image tapAnimation { get; init; }
    public Color32 animationNormalColor = Theme.White;
    public Color32 animationBoostedColor = Theme.Premium;
    public int boostedTapsToDisableTapArrow = 5;
    public LocalPositionTween? bakeryTapArrow;
    public int tapsSinceAdBoostStarted;
    public int count;

    protected override void OnCreated()
    {
        EventManager.AddListener<BakingTapBoostEvent>(OnTap);
        EventManager.AddListener<BakingBoostedTapBoostEvent>(OnBoostedTap);
        EventManager.AddListener<BakingAdBoostStartedEvent>(OnAdBoostStarted);
    }

    protected override void OnDestroyed()
    {
        EventManager.RemoveListener<BakingTapBoostEvent>(OnTap);
        EventManager.RemoveListener<BakingBoostedTapBoostEvent>(OnBoostedTap);
        EventManager.RemoveListener<BakingAdBoostStartedEvent>(OnAdBoostStarted);
    }

    private void OnTap(BakingTapBoostEvent e)
    {
        tapAnimation.Color = animationNormalColor;
        foreach (var tween in tweens) tween.PlayForward();
    }

    private void OnBoostedTap(BakingBoostedTapBoostEvent e)
    {
        tapAnimation.Color = animationBoostedColor;
        var at = new Vector3(
            Chance.Range(boostedTapRightLimit.LocalPosition.X, boostedTapLeftLimit.LocalPosition.X), 0,
            Chance.Range(boostedTapUpLimit.LocalPosition.Z, boostedTapDownLimit.LocalPosition.Z));
        var copy = boostedSprinkle();
        copy.SetParent(Owner);
        copy.Transform.LocalPosition = at;
        copy.SetParent(null, keepWorldPosition: true);
        if (copy.SelfAndDescendants().Select(o => o.Get<Label>()).FirstOrDefault(l => l is not null) is { } text)
        {
            text.Size = Theme.TextSmall;
            text.Text = $"+{e.pizzaBakedNo.T()} <size=24> {PanelTexts.PizzaTag} </size>";
        }
        if (count++ % 2 == 0 && copy.Get<ParaboleTween>() is { } arc) arc.To = arc.To with { Z = -arc.To.Z };
        if (++tapsSinceAdBoostStarted == boostedTapsToDisableTapArrow) bakeryTapArrow?.Owner.SetActive(false);
    }

    private void OnAdBoostStarted(BakingAdBoostStartedEvent e)
    {
        if (bakeryTapArrow is not null)
        {
            bakeryTapArrow.Owner.SetActive(true);
            bakeryTapArrow.PlayForward();
        }
        tapsSinceAdBoostStarted = 0;
    }
}
