/*
 * Drives BakeryBlockAnimation purely through raised events and watches the tap texts, the tap
 * arrow and the tint of the tap image. The sprinkle factory keeps each text it makes in a list, so
 * that the test can inspect them after the taps. No frames are played, so each reaction has to
 * happen while its event is being raised.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Panels;

public sealed class BakeryBlockAnimationTests
{
    [Fact]
    public void Boosted_taps_throw_texts_to_alternate_sides_and_the_arrow_goes_after_enough_of_them()
    {
        using var game = new GameFixture();
        var bakery = game.Add("Bakery");
        // The limits mark out the area where texts may start: X from -3 to 3 and Z from -2 to 2.
        Transform Limit(string name, float x, float z)
        {
            var o = bakery.AddChild(name);
            o.Transform.LocalPosition = new Vector3(x, 0, z);
            return o.Transform;
        }
        var texts = new List<SceneObject>();
        var arrow = bakery.AddChild("Arrow").Add(new LocalPositionTween());
        var animation = bakery.Add(new BakeryBlockAnimation
        {
            boostedTapDownLimit = Limit("Down", 0, -2),
            boostedTapUpLimit = Limit("Up", 0, 2),
            boostedTapLeftLimit = Limit("Left", -3, 0),
            boostedTapRightLimit = Limit("Right", 3, 0),
            boostedSprinkle = () =>
            {
                var o = new SceneObject("Sprinkle");
                o.Add(new Label());
                // The throw's Z of 5 is the distance whose sign the animation flips: the first
                // text goes to -5, the second to 5, the third to -5 again.
                o.Add(new ParaboleTween { To = new Vector3(0, 4, 5) });
                texts.Add(o);
                return o;
            },
            tapAnimation = bakery.Add(new Image()),
            boostedTapsToDisableTapArrow = 3,
            bakeryTapArrow = arrow,
        });
        // Starting hidden proves that the boost event is what shows the arrow.
        arrow.Owner.SetActive(false);
        EventManager.Raise(new BakingAdBoostStartedEvent());
        Assert.True(arrow.Owner.ActiveSelf);
        // Three taps match boostedTapsToDisableTapArrow, so the third one hides the arrow.
        for (var i = 0; i < 3; i++) EventManager.Raise(new BakingBoostedTapBoostEvent(12));
        Assert.Equal([-5f, 5f, -5f], texts.Select(t => t.Require<ParaboleTween>().To.Z));
        Assert.All(texts, t => Assert.Null(t.Parent));
        Assert.All(texts, t => Assert.InRange(t.Transform.Position.X, -3, 3));
        Assert.StartsWith("+12 ", texts[0].Require<Label>().Text);
        Assert.False(arrow.Owner.ActiveSelf);
        Assert.Equal(animation.animationBoostedColor, animation.tapAnimation.Color);
        EventManager.Raise(new BakingTapBoostEvent());
        Assert.Equal(animation.animationNormalColor, animation.tapAnimation.Color);
    }
}
