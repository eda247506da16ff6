using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Scenes;

public static partial class TownChain
{
    /// <summary>
    /// The bakery itself takes the tap that speeds up its ovens: a clear face over its walls catches it, and the
    /// building pops up and throws a puff of flour at each tap, while the chef's button above the sign opens the
    /// bakery's panel.
    /// </summary>
    private static void BakeryTap(SceneObject bakery, CityBlock block)
    {
        var o = new SceneObject("BakingBoostButton", bakery);
        o.Transform.LocalPosition = new Vector3(0, 2.6f, -2);
        var size = new Vector2(150, 90);
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = size, ReferenceCameraSize = 60 });
        var face = Kit.Element("BakeryTap");
        face.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var image = face.Add(new Image { Color = Theme.White.WithAlpha(0), CornerRadius = 30 });
        face.Add(new Button()).Clicked += block.ActivateBakeTapBoost;
        face.SetParent(o);
        var flour = Flour(bakery);
        var rest = bakery.Transform.LocalScale;
        var pop = bakery.Add(new ScaleTween
        {
            From = rest,
            To = rest * new Vector3(1.06f, 1.12f, 1.06f),
            Duration = 0.12f,
            Style = TweenStyle.PingPong,
            CallbackPlayForward = () => flour.Burst(7),
        });
        Transform Limit(string name, Vector3 at)
        {
            var limit = new SceneObject(name, bakery);
            limit.Transform.LocalPosition = at;
            return limit.Transform;
        }
        bakery.Add(new BakeryBlockAnimation
        {
            tweens = [pop],
            tapAnimation = image,
            animationNormalColor = Color32.Clear,
            animationBoostedColor = Color32.Clear,
            boostedTapDownLimit = Limit("TapDown", new Vector3(0, 0, -6)),
            boostedTapUpLimit = Limit("TapUp", new Vector3(0, 0, 6)),
            boostedTapLeftLimit = Limit("TapLeft", new Vector3(-6, 0, 0)),
            boostedTapRightLimit = Limit("TapRight", new Vector3(6, 0, 0)),
            boostedSprinkle = () => CashPop.Make(Theme.White),
        });
    }

    /// <summary>White and cream specks thrown up from the roof, which fall back as they fade.</summary>
    private static ParticleSystem Flour(SceneObject bakery)
    {
        var o = new SceneObject("TapFlour", bakery);
        o.Transform.LocalPosition = new Vector3(0, 4.5f, 0);
        return o.Add(new ParticleSystem
        {
            Shape = TownMotion.Shape("Speck", b => b.Ball(Vector3.Zero, 0.5f, Color32.White, 0)),
            Emitting = false,
            Lifetime = 0.7f,
            Speed = 7f,
            Spread = 55,
            Gravity = new Vector3(0, -16, 0),
            Drag = 0.5f,
            StartSize = 0.8f,
            EndSize = 0.3f,
            StartColor = Color32.White,
            EndColor = Color32.Hex("#FFE9B8").WithAlpha(0),
            MaxParticles = 28,
        });
    }
}
