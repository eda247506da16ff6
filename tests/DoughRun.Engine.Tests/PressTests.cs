/*
 * Checks which element takes a press and what follows from it, for buttons, canvas groups, masks,
 * sliders and canvases that stand in the world. The constructor makes a canvas and a finger and
 * runs one frame, so that a first layout exists before a test adds its own elements. Buttons write
 * their name to clicks, which therefore shows both who was clicked and in what order. Places are
 * given in canvas units, and the finger turns them into screen pixels for the input.
 */
namespace DoughRun.Engine.Tests;

public sealed class PressTests : IDisposable
{
    private readonly EngineFixture game = new();
    private readonly Finger finger;
    private readonly SceneObject canvas;
    private readonly List<string> clicks = [];

    public PressTests()
    {
        finger = new Finger(game);
        canvas = Ui.Canvas(game.Scene);
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    private Button Button(SceneObject parent, string name, float x, float y, float size = 200) =>
        Ui.Button(parent, name, x, y, size, size, () => clicks.Add(name));

    /// <summary>
    /// Under covers 100 to 300 on both axes and Over 200 to 400. They share 250, where the later
    /// sibling wins; 150 hits only Under, 350 only Over and 900 neither.
    /// </summary>
    [Fact]
    public void The_topmost_graphic_takes_the_press()
    {
        Button(canvas, "Under", 100, 100);
        Button(canvas, "Over", 200, 200);
        finger.Tap(new Vector2(250, 250));
        finger.Tap(new Vector2(150, 150));
        finger.Tap(new Vector2(350, 350));
        finger.Tap(new Vector2(900, 900));
        Assert.Equal(["Over", "Under", "Over"], clicks);
    }

    [Fact]
    public void A_canvas_of_a_higher_order_is_pressed_first_and_a_graphic_that_is_no_target_lets_the_press_through()
    {
        var top = Ui.Canvas(game.Scene, order: 5);
        Button(top, "High", 100, 100);
        Button(canvas, "Low", 100, 100);
        // Glass covers the whole canvas and is added after Low, so it would swallow the second tap
        // if it were a target.
        var glass = Ui.Box(canvas, "Glass", 0, 0, 1080, 1920);
        glass.Require<Image>().RaycastTarget = false;
        finger.Tap(new Vector2(150, 150));
        top.SetActive(false);
        finger.Tap(new Vector2(150, 150));
        Assert.Equal(["High", "Low"], clicks);
    }

    /// <summary>
    /// A group that does not block lets the press fall to Under. One that blocks but is not
    /// interactable still takes the press, so neither button clicks.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Panel")]
    [InlineData(false, true, "Under")]
    [InlineData(true, false, "")]
    public void A_canvas_group_lets_presses_through_or_holds_them_without_acting(bool blocks, bool interactable, string clicked)
    {
        Button(canvas, "Under", 100, 100);
        // The holder has no image of its own, so it is the Panel button that meets the press.
        var panel = Ui.Box(canvas, "PanelHolder", 0, 0, 1080, 1920, image: false);
        panel.Add(new CanvasGroup { BlocksRaycasts = blocks, Interactable = interactable });
        Button(panel, "Panel", 100, 100);
        finger.Tap(new Vector2(150, 150));
        Assert.Equal(clicked.Length == 0 ? [] : [clicked], clicks);
    }

    [Fact]
    public void A_mask_clips_the_presses_of_what_stands_outside_it()
    {
        var window = Ui.Box(canvas, "Window", 100, 100, 300, 300);
        window.Add(new Mask());
        Button(window, "Wide", 0, 0, 600);
        // Wide starts at the window's corner and covers 100 to 700, but the window ends at 400:
        // 550 is on the button yet clipped, 350 is inside both.
        finger.Tap(new Vector2(550, 550));
        Assert.Empty(clicks);
        finger.Tap(new Vector2(350, 350));
        Assert.Equal(["Wide"], clicks);
    }

    /// <summary>
    /// The finger returns to its start before release, so what counts is how far it went, not where
    /// it ended. The limit lies between 20 and 40. The button spans 100 to 500, so even 320 is
    /// still on it and leaving the element is not what stops the click.
    /// </summary>
    [Theory]
    [InlineData(5f, 1)]
    [InlineData(20f, 1)]
    [InlineData(40f, 0)]
    [InlineData(120f, 0)]
    public void A_press_that_becomes_a_drag_clicks_nothing(float travel, int expected)
    {
        var button = Button(canvas, "Oven", 100, 100, 400);
        finger.Press(new Vector2(200, 200));
        Assert.True(button.IsHeld);
        finger.MoveTo(new Vector2(200 + travel, 200));
        finger.MoveTo(new Vector2(200, 200));
        finger.Release();
        Assert.Equal(expected, clicks.Count);
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void A_press_released_off_the_element_clicks_nothing()
    {
        Button(canvas, "Oven", 100, 100);
        finger.Press(new Vector2(150, 150));
        // Sets the pointer directly, without MoveTo, so the new place is not first played out as a
        // drag. 500 is outside the button, which ends at 300.
        game.Run.Input.Pending.Pointer = finger.Pixels(new Vector2(500, 500));
        finger.Release();
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_slider_follows_the_press_and_the_drag_along_its_track()
    {
        var track = Ui.Box(canvas, "Track", 100, 500, 400, 40);
        var slider = track.Add(new Slider { Min = 10, Max = 20 });
        var heard = new List<float>();
        slider.Changed += heard.Add;
        finger.Press(new Vector2(200, 520));
        // The track runs from 100 to 500, so x = 200 is a quarter of the way: 10 + 0.25 x 10 =
        // 12.5. Likewise 400 gives 17.5, and points beyond the ends are held to 20 and 10.
        Assert.Equal(12.5f, slider.Value, 3);
        finger.MoveTo(new Vector2(400, 530));
        Assert.Equal(17.5f, slider.Value, 3);
        finger.MoveTo(new Vector2(900, 530));
        Assert.Equal(20, slider.Value);
        finger.MoveTo(new Vector2(0, 530));
        finger.Release();
        Assert.Equal(10, slider.Value);
        // One entry for each new value: the release changes nothing and is not heard.
        Assert.Equal([12.5f, 17.5f, 20f, 10f], heard);
    }

    [Fact]
    public void A_world_canvas_follows_the_screen_point_of_its_object()
    {
        var eye = game.Scene.Add("Camera");
        eye.Transform.LocalEuler = new Vector3(42, 58, 0);
        // Backs the camera 50 units along its own line of sight, so that it looks straight at the
        // origin.
        eye.Transform.Position = -50 * eye.Transform.Forward;
        var camera = eye.Add(new Camera { OrthographicSize = 20 });
        var shop = game.Scene.Add("Shop");
        var sign = shop.Add(new Canvas { Mode = CanvasMode.World, ReferenceCameraSize = 20 });
        foreach (var at in new[] { Vector3.Zero, new Vector3(4, 0, -3), new Vector3(-6, 2, 5) })
        {
            shop.Transform.Position = at;
            UiSystem.Current.Layout();
            // Layout places the canvas by the object's screen point and must not write back to the
            // object.
            Assert.Equal(at, shop.Transform.Position);
            var screen = camera.WorldToScreenPoint(at);
            var expected = UiSystem.Current.ScreenToCanvas(new Vector2(screen.X, screen.Y));
            Assert.Equal(expected.X, sign.Root.CanvasCenter.X, 2);
            Assert.Equal(expected.Y, sign.Root.CanvasCenter.Y, 2);
            Assert.True(sign.OnScreen);
        }
        // Ten units behind the camera, where a projected point would mean nothing, so the canvas
        // must count as off screen.
        shop.Transform.Position = eye.Transform.Position - 10 * eye.Transform.Forward;
        UiSystem.Current.Layout();
        Assert.False(sign.OnScreen);
    }

    [Fact]
    public void A_button_on_a_world_canvas_is_pressed_where_it_shows()
    {
        var eye = game.Scene.Add("Camera");
        eye.Transform.LocalEuler = new Vector3(42, 58, 0);
        eye.Transform.Position = -50 * eye.Transform.Forward;
        eye.Add(new Camera { OrthographicSize = 20 });
        var shop = game.Scene.Add("Shop");
        var sign = shop.Add(new Canvas { Mode = CanvasMode.World, ReferenceCameraSize = 10 });
        shop.Transform.Position = new Vector3(3, 0, 1);
        var button = new SceneObject("Sign", shop);
        button.Add(new RectTransform { SizeDelta = new Vector2(100, 100) });
        button.Add(new Image());
        button.Add(new Button()).Clicked += () => clicks.Add("Sign");
        UiSystem.Current.Layout();
        // Drawn at half its size: the camera shows twice the height the canvas was made for.
        finger.Tap(sign.Root.CanvasCenter + new Vector2(40, 0));
        // The scale is 10 / 20, so the 100-wide button reaches 25 to each side of its centre: 40
        // misses and 20 hits.
        Assert.Empty(clicks);
        finger.Tap(sign.Root.CanvasCenter + new Vector2(20, 0));
        Assert.Equal(["Sign"], clicks);
    }
}
