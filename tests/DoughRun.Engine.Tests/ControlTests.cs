/*
 * Checks scroll lists, the wheel, text fields, keyboard capture and dropdowns by driving a
 * simulated pointer and keyboard through whole frames. The constructor starts a run, ties a Finger
 * to it and makes the canvas that the test's controls are placed on. The helpers build a control
 * at fixed canvas coordinates and run a frame before returning it, which is why the tests can tap
 * literal points inside or beside it. The Finger calls used here run at least one frame, so the
 * asserts after them see the outcome of a finished frame.
 */
namespace DoughRun.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly EngineFixture game = new();
    private readonly Finger finger;
    private readonly SceneObject canvas;

    public ControlTests()
    {
        finger = new Finger(game);
        canvas = Ui.Canvas(game.Scene);
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    /// <summary>A 400 x 400 list at (100, 100) whose content is ten rows of 100: it scrolls 600.</summary>
    private ScrollView List()
    {
        var view = Ui.Box(canvas, "List", 100, 100, 400, 400);
        view.Add(new Mask());
        var content = new SceneObject("Content", view);
        // The height of 10 is a placeholder: the fitting column replaces it with the rows' 10 *
        // 100 = 1000, and less the view's 400 that leaves the 600 of MaxOffset.
        var rect = content.Add(new RectTransform { SizeDelta = new Vector2(0, 10) });
        content.Add(new Column { FitContent = true });
        for (var i = 0; i < 10; i++) Ui.Box(content, $"Row{i}", 0, 0, 400, 100);
        var scroll = view.Add(new ScrollView { Content = rect });
        rect.AnchorMax = new Vector2(1, 1);
        game.Frames();
        return scroll;
    }

    private static readonly Vector2 Middle = new(300, 300);

    [Fact]
    public void A_list_follows_the_drag_and_a_row_under_the_finger_is_not_clicked()
    {
        var scroll = List();
        var clicked = false;
        scroll.Content.Owner.Child("Row2")!.Add(new Button()).Clicked += () => clicked = true;
        Assert.Equal(600, scroll.MaxOffset, 2);
        // The finger stays down so that the offset is read before letting go can alter it. Canvas
        // y grows upwards, so dragging up by 200 moves the content up and raises the offset by the
        // same 200.
        finger.Drag(Middle, Middle + new Vector2(0, 200), release: false);
        Assert.Equal(200, scroll.Offset, 1);
        Assert.Equal(200, scroll.Content.AnchoredPosition.Y, 1);
        finger.Release();
        Assert.False(clicked);
    }

    [Fact]
    public void A_list_dragged_past_its_top_gives_and_springs_back()
    {
        var scroll = List();
        finger.Drag(Middle, Middle - new Vector2(0, 200), release: false);
        // A drag of 200 beyond the top must move the list by less or equal, yet by at least 50:
        // the edge gives but may resist.
        Assert.InRange(scroll.Offset, -200, -50);
        finger.Release();
        // 120 frames of 1/60 s leave two seconds for the spring, which has to end at exactly 0 and
        // not merely near it.
        game.Frames(120);
        Assert.Equal(0, scroll.Offset);

        // Two quick drags add up to 700, more than the 600 there is to scroll, so the list must
        // come to rest at its lower bound.
        finger.Drag(Middle, Middle + new Vector2(0, 300), steps: 2);
        game.Frames(5);
        finger.Drag(Middle, Middle + new Vector2(0, 400), steps: 2);
        game.Frames(240);
        Assert.Equal(scroll.MaxOffset, scroll.Offset, 1);
    }

    /// <summary>
    /// A notch is worth 140 canvas units and a negative one scrolls down: -3 gives 420, -10 would
    /// give 1400 and is held at 600, and 1 would give -140 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 140f)]
    [InlineData(-3f, 420f)]
    [InlineData(-10f, 600f)]
    [InlineData(1f, 0f)]
    public void The_wheel_scrolls_a_list_inside_its_bounds_and_makes_no_pinch(float notches, float offset)
    {
        var scroll = List();
        finger.Wheel(Middle, notches);
        Assert.Equal(offset, scroll.Offset, 2);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void The_wheel_outside_a_list_becomes_a_two_finger_pinch_around_the_pointer()
    {
        List();
        // The list spans 100 to 500 on both axes, so this point lies clear of it and the wheel has
        // no list to scroll.
        var pointer = new Vector2(800, 1200);
        finger.Wheel(pointer, -2);
        Assert.Equal(2, Input.TouchCount);
        var (first, second) = (Input.GetTouch(0), Input.GetTouch(1));
        Assert.Equal(TouchPhase.Stationary, first.Phase);
        Assert.Equal(UiSystem.Current.CanvasToScreen(pointer), first.Position);
        // The two touches start 200 pixels apart. The first rests at the pointer and the second
        // carries the whole movement along x, so two notches back bring them closer by twice
        // PinchPerNotch.
        Assert.Equal(200 - 2 * Input.PinchPerNotch, Vector2.Distance(first.Position, second.Position), 2);
        Assert.Equal(-2 * Input.PinchPerNotch, second.DeltaPosition.X, 2);
        // A frame without wheel movement ends the pinch; touches left behind would look like
        // fingers still held down.
        finger.Hover(pointer);
        Assert.Empty(Input.Touches);
    }

    private (TextInput Field, List<string> Submitted) Field()
    {
        var o = Ui.Box(canvas, "Name", 100, 1000, 600, 100);
        var text = new SceneObject("Text", o);
        text.Add(new RectTransform()).Stretch();
        var field = o.Add(new TextInput { Display = text.Add(new Label()), Placeholder = "Your name", MaxLength = 8 });
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        game.Frames();
        return (field, submitted);
    }

    [Fact]
    public void A_text_field_takes_typed_text_only_while_it_has_the_keyboard()
    {
        var (field, submitted) = Field();
        finger.Type("ignored", Key.A);
        Assert.Equal("", field.Value);
        Assert.Equal("Your name", field.Display.Text);

        finger.Tap(new Vector2(200, 1050));
        Assert.True(field.HasFocus);
        // The control character is dropped and does not count towards MaxLength, so the eight
        // characters kept are "Luigi Pi", space included.
        finger.Type("Luigi\u0001 Pizzeria");
        Assert.Equal("Luigi Pi", field.Value);
        finger.Type("", Key.Backspace);
        Assert.Equal("Luigi P", field.Value);
        // A caret may be drawn as a trailing bar, so it is trimmed before the comparison.
        Assert.Equal("Luigi P", field.Display.Text.TrimEnd('|'));

        finger.Type("", Key.Enter);
        Assert.False(field.HasFocus);
        Assert.Equal(["Luigi P"], submitted);
        finger.Type("more");
        Assert.Equal("Luigi P", field.Value);
    }

    [Fact]
    public void Esc_lets_go_of_the_field_without_submitting_and_so_does_a_press_elsewhere()
    {
        var (field, submitted) = Field();
        finger.Tap(new Vector2(200, 1050));
        // Text and Escape arrive in the same frame: the text is still taken, and Escape gives up
        // the keyboard without undoing it.
        finger.Type("ab", Key.Escape);
        Assert.False(field.HasFocus);
        Assert.Equal("ab", field.Value);
        finger.Tap(new Vector2(200, 1050));
        Assert.True(field.HasFocus);
        finger.Tap(new Vector2(900, 300));
        Assert.False(field.HasFocus);
        Assert.Empty(submitted);
    }

    /// <summary>
    /// Records the keys a game component would see in a frame. Its checks run in a fixed order,
    /// with the back signal last, and the tests compare the list in that order.
    /// </summary>
    private sealed class KeyListener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnFrame()
        {
            foreach (var key in new[] { Key.A, Key.Escape, Key.Enter, Key.F5 })
            {
                if (Input.KeyDown(key)) Heard.Add(key.ToString());
                if (key == Key.F5 && Input.DeveloperKey(key)) Heard.Add("developer " + key);
            }
            if (Input.BackPressed) Heard.Add("back");
        }
    }

    [Fact]
    public void No_key_reaches_the_game_while_a_field_has_the_keyboard_not_even_the_one_that_lets_it_go()
    {
        // One listener is added before the field and one after it. If the field freed the keyboard
        // in the middle of a frame, a component updated later could still see the Escape or Enter
        // that released it, so both sides are watched.
        var before = game.Scene.Add("Before").Add(new KeyListener());
        var (field, _) = Field();
        var after = game.Scene.Add("After").Add(new KeyListener());
        game.Run.Input.DeveloperKeys = true;
        finger.Tap(new Vector2(200, 1050));
        finger.Type("a", Key.A, Key.F5);
        finger.Type("", Key.Escape);
        Assert.False(field.HasFocus);
        finger.Tap(new Vector2(200, 1050));
        finger.Type("", Key.Enter);
        Assert.Empty(before.Heard);
        Assert.Empty(after.Heard);
        // With no field focused the same keys come through, which proves that the empty lists
        // above were not due to deaf listeners. Escape also counts as back.
        finger.Type("", Key.Escape, Key.F5);
        Assert.Equal(["Escape", "F5", "developer F5", "back"], after.Heard);
    }

    [Theory]
    [InlineData(false, new[] { "F5" })]
    [InlineData(true, new[] { "F5", "developer F5" })]
    public void Developer_keys_act_only_when_they_are_on(bool on, string[] heard)
    {
        var listener = game.Scene.Add("Listener").Add(new KeyListener());
        game.Run.Input.DeveloperKeys = on;
        finger.Type("", Key.F5);
        Assert.Equal(heard, listener.Heard);
    }

    private Dropdown Dropdown()
    {
        var o = Ui.Box(canvas, "Size", 100, 1200, 400, 100);
        var caption = new SceneObject("Caption", o);
        caption.Add(new RectTransform()).Stretch();
        var dropdown = o.Add(new Dropdown { Caption = caption.Add(new Label()) });
        dropdown.SetOptions(["Small", "Medium", "Large"], selected: 1);
        game.Frames();
        return dropdown;
    }

    [Fact]
    public void A_dropdown_opens_its_list_over_everything_and_a_pick_changes_its_value()
    {
        var dropdown = Dropdown();
        var clicked = 0;
        // Added after the dropdown and covering the canvas below y 1150, this button would take
        // the tap if the open list were not placed above it.
        Ui.Button(canvas, "Later", 0, 0, 1080, 1150, () => clicked++);
        var picks = new List<int>();
        dropdown.Changed += picks.Add;
        Assert.Equal("Medium", dropdown.Caption.Text);

        finger.Tap(new Vector2(300, 1250));
        Assert.True(dropdown.IsOpen);
        var list = canvas.Child("DropdownList/List")!;
        Assert.Equal(canvas.Children[^1], list.Parent);
        // The list was created during the tap's frame, so a layout pass is run before its
        // rectangle is read for the next tap.
        UiSystem.Current.Layout();
        var large = Ui.OnCanvas(list.Child("Option2")!);
        finger.Tap(large.Center);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal("Large", dropdown.Caption.Text);
        Assert.Equal([2], picks);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, clicked);
        Assert.Null(canvas.Child("DropdownList"));
    }

    [Fact]
    public void A_press_beside_an_open_dropdown_closes_it_and_changes_nothing()
    {
        var dropdown = Dropdown();
        var clicked = 0;
        Ui.Button(canvas, "Beside", 600, 1500, 300, 300, () => clicked++);
        finger.Tap(new Vector2(300, 1250));
        // The point lies inside the "Beside" button, yet the press is used up by closing the list
        // and must not reach the button.
        finger.Tap(new Vector2(700, 1600));
        Assert.False(dropdown.IsOpen);
        Assert.Equal(1, dropdown.Value);
        Assert.Equal(0, clicked);
    }
}
