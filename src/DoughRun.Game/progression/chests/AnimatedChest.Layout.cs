/*
 * Builds the chest's object tree, its two animation clips and the component that drives them.
 * Build stacks a rays group, a model group and a clear button, registers the landing and opening
 * clips on an animator, and hands the parts to AnimatedChest, which decides when each one plays.
 * The clips find their targets by path from the chest, such as Model/Lid, so element names and
 * track paths must change together. The returned chest stays in the Done state, where a tap does
 * nothing, until SetupChest is called on it.
 */
using DoughRun.Interface;

namespace DoughRun.Progression;

/// <summary>
/// The chest: a turning wheel of light behind it and sparkles round it once it is open, the body and its lid, the
/// count of rewards still inside on a badge, and one button over it all.
/// </summary>
public static class AnimatedChestLayout
{
    /// <summary>
    /// Model, body and lid share this width. The dark inside is 70 narrower, 410, and centred,
    /// which leaves 35 of the body on each side of it.
    /// </summary>
    private const float Width = 480;

    public static AnimatedChest Build(SceneObject parent)
    {
        var chest = Kit.Element("Chest", 760, 760);
        chest.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(760, 760));
        // The wheel and the sparkles hang under one group, so AnimatedChest shows or hides all the
        // light by switching this single object.
        var rays = Kit.Element("Rays");
        var wheel = Kit.Icon("Wheel", ChestSprites.Rays, 900);
        wheel.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(900, 900));
        ChestRewardViews.Spin(wheel, 18);
        rays.With(wheel);
        // Each entry is an offset from the centre, a size and a start delay. The delays all
        // differ, so the sparkles do not swell and shrink in step.
        foreach (var (x, y, size, delay) in new[] { (-300f, 260f, 70f, 0f), (280f, 330f, 90f, 0.35f), (320f, -40f, 60f, 0.7f), (-330f, -10f, 80f, 0.2f), (0f, 420f, 64f, 0.55f) })
            rays.With(Sparkle(x, y, size, delay));

        // Everything that shakes, squashes or bounces together sits under this element: the clips
        // and the tweens move the model, while the rays and the button keep still.
        var model = Kit.Element("Model", Width, 480);
        model.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(Width, 480));
        var body = Kit.Icon("Body", ChestSprites.Body, Width);
        body.Require<RectTransform>().At(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(Width, 300));
        // The dark inside, which the lid covers until it flies off.
        var inside = Kit.Element("Inside", Width - 70, 70);
        inside.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 252), new Vector2(Width - 70, 70));
        inside.Add(new Image { Color = Theme.Ink, CornerRadius = 30, RaycastTarget = false });
        var glow = Kit.Icon("Glow", ChestSprites.Rays, 420);
        glow.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(420, 420));
        var lid = Kit.Icon("Lid", ChestSprites.Lid, Width);
        lid.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 262), new Vector2(Width, 240));
        var badge = Kit.Element("RewardsBadge", 120, 120);
        badge.Require<RectTransform>().At(new Vector2(1, 0), new Vector2(-10, 240), new Vector2(120, 120));
        badge.Add(new Image { Color = Theme.Bakery, CornerRadius = 60, EdgeHeight = 8, EdgeColor = Theme.Dark(Theme.Bakery), RaycastTarget = false });
        var count = Kit.Text("RewardsNo", "0", Theme.TextLarge + 6, Theme.White, HorizontalAlign.Center, weight: FontWeight.ExtraBold, outline: 4);
        // The bottom inset of 8 equals the badge's edge height, so the number is centred on the
        // face and not on the face plus its edge.
        count.Require<RectTransform>().Stretch(0, 8, 0, 0);
        badge.With(count);
        // Children are listed back to front: the glow behind everything, the inside behind the
        // body and under the lid, the badge over them all.
        model.With(glow, inside, body, lid, badge);

        var hit = Kit.Element("ChestButton");
        // A clear image gives the button a surface to press over the chest's whole area. It is
        // added as the last child, so it lies above the model and the rays.
        hit.Add(new Image { Color = Color32.Clear });
        var button = hit.Add(new Button { Springs = false });
        chest.With(rays, model, hit);
        chest.SetParent(parent);

        var animator = chest.Add(new Animator());
        // Landing doubles as the reset: its constant tracks put back the lid's offset and tilt,
        // the model's tilt and the glow's scale that Opening leaves changed. Without them the next
        // chest would drop in with its lid still up. The shut lid is 0 in the tracks although it
        // is laid out at 262, so track positions count from the laid-out place.
        animator.AddState(Landing()).AddState(Opening());
        // The initialiser runs before Add, so OnCreated finds the button and the tweens already
        // set. The shake turns the model and the press tween scales it, properties the clips also
        // drive, which is why AnimatedChest disables the animator before playing either.
        return chest.Add(new AnimatedChest
        {
            anticipateTweens = [model.Add(new ShakeTween { From = Vector3.Zero, MaxAngle = 7, Duration = 1.3f, Style = TweenStyle.Loop, AnimationCurve = Wobble() })],
            pressedTweens = [model.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.1f, 0.9f, 1), Duration = 0.22f, Style = TweenStyle.PingPong })],
            openAnimator = animator,
            rewardsNoText = count.Require<Label>(),
            chestRays = rays,
            chestButton = button,
        });
    }

    /// <summary>Drops in from above the screen, squashes on landing and settles, lid shut.</summary>
    private static AnimationClip Landing() => new AnimationClip(AnimatedChest.ResetState, 0.7f)
        .Track("Model", AnimatedProperty.PositionY, new Curve(new Keyframe(0, 1300), new Keyframe(0.32f, 0, -5000, 0), new Keyframe(0.46f, 50), new Keyframe(0.6f, 0)))
        .Track("Model", AnimatedProperty.ScaleY, new Curve(new Keyframe(0, 1.1f), new Keyframe(0.32f, 1.1f), new Keyframe(0.4f, 0.82f), new Keyframe(0.58f, 1.04f), new Keyframe(0.7f, 1)))
        .Track("Model", AnimatedProperty.ScaleX, new Curve(new Keyframe(0, 0.92f), new Keyframe(0.32f, 0.92f), new Keyframe(0.4f, 1.14f), new Keyframe(0.58f, 0.98f), new Keyframe(0.7f, 1)))
        .Track("Model", AnimatedProperty.EulerZ, Curve.Constant(0))
        .Track("Model/Lid", AnimatedProperty.PositionY, Curve.Constant(0))
        .Track("Model/Lid", AnimatedProperty.PositionX, Curve.Constant(0))
        .Track("Model/Lid", AnimatedProperty.EulerZ, Curve.Constant(0))
        .Track("Model/Glow", AnimatedProperty.UniformScale, Curve.Constant(0));

    /// <summary>Gathers itself with a growing tremble, then bursts: the lid flies up and the body bounces.</summary>
    private static AnimationClip Opening()
    {
        var tremble = new List<Keyframe>();
        // A key every 0.1 s: even ones return to 0, odd ones swing to alternate sides by 2 + i *
        // 0.5. So i = 1 gives 2.5 at 0.1 s, i = 3 gives -3.5 at 0.3 s, and i = 15 gives -9.5 at
        // 1.5 s, the moment the lid leaves.
        for (var i = 0; i <= 16; i++) tremble.Add(new Keyframe(i * 0.1f, i % 2 == 0 ? 0 : (i % 4 == 1 ? 1 : -1) * (2 + i * 0.5f)));
        tremble.Add(new Keyframe(1.75f, 0));
        // The length of 2 matches openChestAnimationLenght, the time AnimatedChest waits before it
        // shows a reward; change both together, or rewards come out while the lid still moves. The
        // lid holds still until 1.5, peaks at 300 and comes to rest at 240, shifted 90 sideways,
        // while the glow grows from nothing behind it.
        return new AnimationClip(AnimatedChest.OpenState, 2)
            .Track("Model", AnimatedProperty.EulerZ, new Curve([.. tremble]))
            .Track("Model", AnimatedProperty.ScaleY, new Curve(new Keyframe(0, 1), new Keyframe(1.5f, 0.86f), new Keyframe(1.62f, 1.16f), new Keyframe(1.8f, 0.97f), new Keyframe(2, 1)))
            .Track("Model", AnimatedProperty.ScaleX, new Curve(new Keyframe(0, 1), new Keyframe(1.5f, 1.1f), new Keyframe(1.62f, 0.92f), new Keyframe(1.8f, 1.02f), new Keyframe(2, 1)))
            .Track("Model", AnimatedProperty.PositionY, Curve.Constant(0))
            .Track("Model/Lid", AnimatedProperty.PositionY, new Curve(new Keyframe(0, 0), new Keyframe(1.5f, 0), new Keyframe(1.7f, 300), new Keyframe(2, 240)))
            .Track("Model/Lid", AnimatedProperty.PositionX, new Curve(new Keyframe(0, 0), new Keyframe(1.5f, 0), new Keyframe(2, 90)))
            .Track("Model/Lid", AnimatedProperty.EulerZ, new Curve(new Keyframe(0, 0), new Keyframe(1.5f, 0), new Keyframe(1.7f, -34), new Keyframe(2, -24)))
            .Track("Model/Glow", AnimatedProperty.UniformScale, new Curve(new Keyframe(0, 0), new Keyframe(1.5f, 0), new Keyframe(1.75f, 1.3f), new Keyframe(2, 1)));
    }

    /// <summary>A quick rock to both sides, then a rest: the chest fidgets while it waits.</summary>
    private static Curve Wobble() => new(new Keyframe(0, 0), new Keyframe(0.08f, 1), new Keyframe(0.16f, -1), new Keyframe(0.24f, 0.8f),
        new Keyframe(0.32f, -0.6f), new Keyframe(0.4f, 0), new Keyframe(1, 0));

    private static SceneObject Sparkle(float x, float y, float size, float delay)
    {
        var star = Kit.Icon("Sparkle", ChestSprites.Sparkle, size);
        star.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(size, size));
        star.Add(new ScaleTween { From = new Vector3(0.3f, 0.3f, 1), To = new Vector3(1.2f, 1.2f, 1), Duration = 0.7f, Delay = delay, Style = TweenStyle.PingPongLoop, PlayOnStart = true });
        return star;
    }
}
