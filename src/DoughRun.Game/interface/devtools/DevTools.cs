namespace DoughRun.Interface;

/// <summary>
/// The tools for the game's makers, put in place only when the game runs for developers: the frame-rate label, and
/// the promotional camera shots on keys F6 (the first van), F7 (the bakery), F8 (the order desk) and F9 (back out).
/// </summary>
public static partial class DevTools
{
    public const Key VanShot = Key.F6;
    public const Key BakeryShot = Key.F7;
    public const Key OrdersShot = Key.F8;
    public const Key ZoomOut = Key.F9;

    /// <summary>The frame-rate label, for an interface canvas: a dark pill at the top left, below the top bar.</summary>
    public static SceneObject FrameRateLabel()
    {
        var pill = Kit.Element("FrameRate");
        pill.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(30, -160), new Vector2(150, 64));
        pill.Add(new Image { Color = Theme.Bar.WithAlpha(0.82f), CornerRadius = 32, RaycastTarget = false });
        var label = Kit.Text("Text", "", Theme.TextSmall, Theme.Gain, HorizontalAlign.Center, -1, -1, FontWeight.ExtraBold, outline: 2);
        label.Require<RectTransform>().Stretch(8, 4, 8, 4);
        label.Add(new FPSDisplay());
        return pill.With(label);
    }

    /// <summary>
    /// Puts the promotional shots on the neighbourhood camera's object, which holds its camera and its input; the
    /// shots of the bakery and the order desk look at those points of the world.
    /// </summary>
    public static PromoVideoShortcuts Promo(SceneObject camera, CameraMovement movement, Vector3 bakery, Vector3 orders, float distance = 80)
    {
        var position = camera.Add(new LocalPositionTween { Duration = 1.6f, AnimationCurve = Curve.EaseInOut() });
        var size = camera.Add(new CameraSizeTween { Duration = 1.6f, AnimationCurve = Curve.EaseInOut() });
        var shots = camera.Add(new PromoVideoShortcuts
        {
            cameraMovement = movement,
            posTween = position,
            sizeTween = size,
            normalSize = camera.Get<Camera>()?.OrthographicSize ?? 60,
        });
        shots.positionOnVan = -camera.Transform.Forward * distance;
        shots.positionOnBakery = shots.LookingAt(bakery, distance);
        shots.positionOnOrders = shots.LookingAt(orders, distance);
        camera.Add(new DeveloperKeys())
            .Bind(VanShot, shots.ZoomOnVan)
            .Bind(BakeryShot, shots.ZoomOnBakery)
            .Bind(OrdersShot, shots.ZoomOnOrders)
            .Bind(ZoomOut, shots.ZoomOut);
        return shots;
    }
}
