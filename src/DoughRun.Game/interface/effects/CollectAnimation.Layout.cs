namespace DoughRun.Interface;

/// <summary>A fly-in over the whole interface, whose icons land on a counter of the top bar.</summary>
public static class CollectAnimationLayout
{
    public const float IconSize = 72;

    /// <summary>
    /// An area stretched over the canvas that takes no presses. Its icons show <paramref name="sprite"/> and fly into
    /// the counter's icon, which pops as each arrives.
    /// </summary>
    public static CollectAnimation Build(string name, SceneObject counter, string sprite)
    {
        var area = Kit.Element(name);
        var target = counter.Find("Icon") ?? counter;
        return area.Add(new CollectAnimation
        {
            thisRect = area.Require<RectTransform>(),
            animTarget = () => FlyingIcon(sprite),
            goRect = target.Require<RectTransform>(),
            goIconTween = target.Get<ScaleTween>() ?? target.Add(Pop()),
        });
    }

    /// <summary>One icon: it fades in as it leaves, turns as it flies and eases into the counter.</summary>
    public static SceneObject FlyingIcon(string sprite)
    {
        var icon = Kit.Icon("FlyingIcon", sprite, IconSize);
        icon.SetActive(false);
        icon.Add(new RotationTween { AnimationCurve = Curve.EaseInOut() });
        icon.Add(new UIBezierTween { AnimationCurve = Curve.EaseInOut() });
        icon.Add(new AlphaTween { From = 0, To = 1, Duration = 0.15f });
        return icon;
    }

    private static ScaleTween Pop() => new()
    {
        From = Vector3.One,
        To = new Vector3(1.3f, 1.3f, 1),
        Duration = 0.08f,
        Style = TweenStyle.PingPong,
    };
}
