/*
 * Builds the round floating button and keeps it in step with the production multiplier. Build puts
 * the picture, the badge and the pulse together and hands them to the component. Once shown, its
 * routine polls the multiplier twice a second, so the badge and the glow may follow a start or an
 * end up to half a second late.
 */
using System.Collections;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>The round button that opens the multiplier panel; while the multiplier runs it glows and shows the time left.</summary>
public sealed class MultiplierButton : Component
{
    public const string ObjectName = "MultiplierButton";
    public const float RefreshSeconds = 0.5f;

    public required Label timeLeft { get; init; }
    public required SceneObject timeBadge { get; init; }
    public required BaseTween glow { get; init; }

    protected override void OnShown() => StartRoutine(Refresh());

    private IEnumerator Refresh()
    {
        // Starts at false so that a multiplier already running when the button appears counts as a
        // change and sets off the glow.
        var wasActive = false;
        while (true)
        {
            var active = AdsProductionMultiplier.Running;
            timeBadge.SetActive(active);
            // Running is true only when there is an instance, which makes the null-forgiving
            // access hold.
            if (active) timeLeft.Text = AdsProductionMultiplier.Instance!.TimeLeftFormatted.TrimEnd();
            // Glow is touched only when the state flips: passes reading false, true, true, false
            // play it once and stop it once.
            if (active && !wasActive) glow.PlayForward();
            if (!active && wasActive) glow.Stop();
            wasActive = active;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    public static SceneObject Build(Action open)
    {
        var o = Kit.Element(ObjectName, 150, 150);
        o.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(40, -290), new Vector2(150, 150));
        // A radius of 75, half the 150 side, turns the square into a circle.
        o.Add(new Image { Color = Theme.Sheet, EdgeColor = Color32.Hex("#E2C99A"), EdgeHeight = 8, CornerRadius = 75, ShadowOffset = 5 });
        var button = o.Add(new Button());
        button.Clicked += open;
        var icon = Kit.Icon("Icon", AdsSprites.Multiplier, 112);
        icon.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(112, 112));
        // At its widest the icon measures 112 × 1.12, about 125, and stays inside the 150 button.
        var pulse = icon.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.12f, 1.12f, 1), Duration = 0.7f, Style = TweenStyle.PingPongLoop, AnimationCurve = Curve.EaseInOut() });
        var badge = Kit.Element("TimeLeft", 210, 56);
        badge.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, -40), new Vector2(210, 56));
        badge.Add(new Image { Color = Theme.Bar.WithAlpha(0.9f), CornerRadius = 28, RaycastTarget = false });
        var text = Kit.Text("Text", "", Theme.TextSmall, Theme.GainYellow, HorizontalAlign.Center, 200, 50, FontWeight.ExtraBold);
        text.Require<RectTransform>().Stretch();
        badge.With(text);
        o.With(icon, badge);
        // Added last, as its required members are the label, badge and tween made above.
        o.Add(new MultiplierButton { timeLeft = text.Require<Label>(), timeBadge = badge, glow = pulse });
        return o;
    }
}
