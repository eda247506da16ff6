/*
 * Checks the small components that sit beside a button or slider: the shadow colour, the press
 * animation, the price check and the tweens on a slider move. AddButton places a buy button on the
 * rig's canvas, and the test adds the component it wants to the same object. Tests then tap,
 * change the wallet or move the slider, running frames where a component works over time.
 */
using DoughRun.Engine;

namespace DoughRun.Interface.Tests;

public sealed class ButtonWidgetTests : IDisposable
{
    private readonly InterfaceRig ui = new();

    public void Dispose() => ui.Dispose();

    private (SceneObject Object, Button Button) AddButton(string name)
    {
        var o = Kit.BuyButton(name, "100");
        o.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340, 112));
        ui.Canvas.With(o);
        return (o, o.Require<Button>());
    }

    [Fact]
    public void A_shadow_first_disabled_still_remembers_its_enabled_colour()
    {
        var (o, button) = AddButton("Buy");
        var shadow = o.Add(new Image { Color = Theme.BuyEdge });
        var look = o.Add(new ButtonWithShadow { button = button, shadowImage = shadow, disabledShadowColor = Theme.DisabledEdge });
        // Disabling comes first on purpose: the enabled colour has to be saved before it is
        // overwritten, or the later enable would have nothing to restore.
        look.Enable(false);
        Assert.Equal(Theme.DisabledEdge, shadow.Color);
        Assert.False(button.Interactable);
        look.Enable(true);
        Assert.Equal(Theme.BuyEdge, shadow.Color);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_press_shrinks_the_button_once_and_only_while_it_can_be_pressed()
    {
        var (o, button) = AddButton("Buy");
        var press = o.Add(new UIButtonAnimOnPress());
        // Reset fills in the press tween, so it must run before the callback is set on it.
        press.Reset();
        var plays = 0;
        press.pressTween!.CallbackPlayForward = () => plays++;
        // Switching the object off and on must not hook the press up twice; a second hook would
        // make one tap count two plays.
        o.SetActive(false);
        o.SetActive(true);
        ui.Game.Frames();
        ui.Tap("Buy");
        Assert.Equal(1, plays);
        Assert.Same(button, press.thisButton);
        button.Interactable = false;
        press.OnButtonPressed();
        Assert.Equal(1, plays);
    }

    [Fact]
    public void An_animation_state_takes_the_place_of_the_tween()
    {
        var (o, _) = AddButton("Buy");
        var animator = o.Add(new Animator());
        animator.AddState(new AnimationClip("Press", 0.2f));
        var press = o.Add(new ButtonAnimOnPress { anim = animator, animationNameToPlay = "Press" });
        press.OnButtonPressed();
        Assert.Equal("Press", animator.State);
    }

    [Fact]
    public void A_cash_button_follows_the_wallet_twice_a_second()
    {
        var (o, button) = AddButton("Buy");
        var check = o.Add(new MoneyCheckButton { moneyValue = 100 });
        Assert.False(button.Interactable);
        Production.Wallet.Instance!.Money = 100;
        // The wallet is looked at every half second, so at 0.45 s the button still shows the old
        // answer and at 0.55 s the new one. Cash equal to the price is enough, while 100.5 against
        // 100 is not.
        ui.Game.Seconds(0.45f);
        Assert.False(button.Interactable);
        ui.Game.Seconds(0.1f);
        Assert.True(button.Interactable);
        check.SetMoneyValue(100.5);
        ui.Game.Seconds(0.5f);
        Assert.False(button.Interactable);
        // Disabling the component stops the checks, and the button keeps its last answer even with
        // 1000 in the wallet.
        check.Enabled = false;
        Production.Wallet.Instance.Money = 1000;
        ui.Game.Seconds(1);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void A_moved_slider_plays_its_tweens_afresh()
    {
        var slider = Kit.Slider("Volume", 0.5f);
        var pop = slider.Add(new ScaleTween { From = Vector3.One, To = new(1.2f, 1.2f, 1), Duration = 0.5f });
        slider.Add(new SliderAnimOnChange { anims = [pop] });
        ui.Canvas.With(slider);
        ui.Game.Frames();
        slider.Require<Slider>().Value = 0.8f;
        ui.Game.Seconds(0.3f);
        slider.Require<Slider>().Value = 0.2f;
        // By now the first play had run 0.3 s of 0.5 s; the second move must throw that away and
        // begin again at 0.
        Assert.Equal(0, pop.T);
        Assert.Equal(TweenState.Forward, pop.State);
    }
}
