using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Scenes;

public static partial class TownChain
{
    /// <summary>
    /// The bakery itself takes the tap that speeds up its ovens: a clear face over its walls, which flashes at each
    /// tap, while the chef's button above the sign opens the bakery's panel.
    /// </summary>
    private static void BakeryTap(SceneObject bakery, CityBlock block)
    {
        var o = new SceneObject("BakeryTapCanvas", bakery);
        o.Transform.LocalPosition = new Vector3(0, 2.6f, -2);
        var size = new Vector2(150, 90);
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = size, ReferenceCameraSize = 60 });
        var face = Kit.Element("BakeryTap");
        face.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var image = face.Add(new Image { Color = Theme.White.WithAlpha(0), CornerRadius = 30 });
        face.Add(new Button()).Clicked += block.ActivateBakeTapBoost;
        var flash = face.Add(new AlphaTween { From = 0.5f, To = 0, Duration = 0.3f });
        face.SetParent(o);
        Transform Limit(string name, Vector3 at)
        {
            var limit = new SceneObject(name, bakery);
            limit.Transform.LocalPosition = at;
            return limit.Transform;
        }
        bakery.Add(new BakeryBlockAnimation
        {
            tweens = [flash],
            tapAnimation = image,
            boostedTapDownLimit = Limit("TapDown", new Vector3(0, 0, -6)),
            boostedTapUpLimit = Limit("TapUp", new Vector3(0, 0, 6)),
            boostedTapLeftLimit = Limit("TapLeft", new Vector3(-6, 0, 0)),
            boostedTapRightLimit = Limit("TapRight", new Vector3(6, 0, 0)),
            boostedSprinkle = () => CashPop.Make(Theme.White),
        });
    }
}
