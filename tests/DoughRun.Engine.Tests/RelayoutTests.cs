namespace DoughRun.Engine.Tests;

/// <summary>
/// The interface is laid out again only when something in it changed: every change that moves an element must
/// reach the next layout, and the presses must land where the element now shows.
/// </summary>
public sealed class RelayoutTests : IDisposable
{
    private readonly EngineFixture game = new();
    private readonly Finger finger;
    private readonly SceneObject canvas;
    private readonly SceneObject row;
    private readonly Label name;
    private readonly SceneObject first;
    private readonly SceneObject buy;
    private readonly List<string> clicks = [];

    /// <summary>A row from the left edge: a label that is as wide as its text, a 100-wide box, and a button.</summary>
    public RelayoutTests()
    {
        Fonts.Current = TestFonts.Real;
        finger = new Finger(game);
        canvas = Ui.Canvas(game.Scene);
        row = Ui.Box(canvas, "Row", 0, 500, 1000, 100, image: false);
        row.Add(new Row { StretchCross = true });
        var label = new SceneObject("Name", row);
        label.Add(new RectTransform().Stretch());
        name = label.Add(new Label { Text = "Dough", Size = 40 });
        first = Ui.Box(row, "First", 0, 0, 100, 100);
        buy = Ui.Button(row, "Buy", 0, 0, 200, 100, () => clicks.Add("Buy")).Owner;
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    private float Left(SceneObject o) => Ui.OnCanvas(o).X;

    public static TheoryData<string> Changes => new()
    {
        "text", "label size", "anchored position", "size", "wish", "hidden", "shown again", "order", "scale",
        "group off", "spacing", "added", "destroyed",
    };

    /// <summary>Each change, and where the button's left edge must then be.</summary>
    private float Change(string change)
    {
        var box = first.Require<RectTransform>();
        var labelWidth = Left(first);
        switch (change)
        {
            case "text": name.Text = "Dough Run Deluxe"; return -1;
            case "label size": name.Size = 80; return -1;
            case "anchored position": row.Require<RectTransform>().AnchoredPosition = new Vector2(50, 500); return 50 + labelWidth + 100;
            case "size": box.SizeDelta = new Vector2(300, 100); return labelWidth + 300;
            case "wish": first.Add(new LayoutElement { PreferredWidth = 250 }); return labelWidth + 250;
            case "hidden": first.SetActive(false); return labelWidth;
            case "shown again":
                first.SetActive(false);
                game.Frames();
                first.SetActive(true);
                return labelWidth + 100;
            case "order": buy.SetSiblingIndex(0); return 0;
            case "scale":
                // The row scales about its pivot, its left edge.
                row.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
                return (labelWidth + 100) * 0.5f;
            case "group off":
                // Unplaced, the button stands where its own anchors put it: the row's left edge.
                row.Require<Row>().Enabled = false;
                return 0;
            case "spacing": row.Require<Row>().Spacing = 20; return labelWidth + 20 + 100 + 20;
            case "added": Ui.Box(row, "Added", 0, 0, 60, 100).SetSiblingIndex(0); return 60 + labelWidth + 100;
            case "destroyed": first.Destroy(); return labelWidth;
            default: throw new ArgumentException(change);
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_in_the_tree_moves_the_button_and_its_presses(string change)
    {
        var before = Left(buy);
        var expected = Change(change);
        // A destroyed object goes at the end of its frame, and the next one lays out without it.
        game.Frames(2);
        var now = Left(buy);
        if (expected < 0) Assert.True(now > before + 1, $"the button stayed at {before} after the {change}");
        else Assert.Equal(expected, now, 1);
        finger.Tap(buy.Require<RectTransform>().CanvasCenter);
        Assert.Equal(["Buy"], clicks);
    }

    [Fact]
    public void A_pulse_of_scale_lays_nothing_out_again_and_presses_follow_it()
    {
        // The row scales about its left edge: at half size the button's presses are at half its distance from it.
        var before = Left(buy);
        game.Frames();
        row.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Assert.False(canvas.Require<Canvas>().NeedsLayout);
        Assert.Equal(before * 0.5f, Left(buy), 1);
        finger.Tap(buy.Require<RectTransform>().CanvasCenter);
        Assert.Equal(["Buy"], clicks);
    }

    [Fact]
    public void A_text_that_nothing_sizes_by_changes_no_place()
    {
        var loose = new SceneObject("Loose", canvas);
        loose.Add(new RectTransform().At(Vector2.Zero, new Vector2(10, 10), new Vector2(300, 80)));
        var counter = loose.Add(new Label { Text = "1" });
        game.Frames();
        var at = Ui.OnCanvas(loose);
        counter.Text = "1 000 000";
        game.Frames();
        Ui.AssertRect(at, Ui.OnCanvas(loose));
        Assert.False(canvas.Require<Canvas>().NeedsLayout);
    }

    [Fact]
    public void A_fitting_column_that_its_row_sizes_settles_after_one_layout()
    {
        var column = new SceneObject("Texts", row);
        column.Add(new RectTransform());
        column.Add(new Column { FitContent = true });
        // Taller than the row that stretches it, so it asks for a height it cannot have.
        Ui.Box(column, "Tall", 0, 0, 100, 160);
        game.Frames(2);
        var asked = column.Require<RectTransform>().SizeDelta;
        game.Frames(5);
        Assert.Equal(asked, column.Require<RectTransform>().SizeDelta);
        Assert.False(canvas.Require<Canvas>().NeedsLayout);
        // Laid out again for other reasons, it asks for nothing more each time.
        for (var i = 0; i < 5; i++)
        {
            name.Text = "Dough " + new string('o', i);
            game.Frames();
        }
        Assert.Equal(asked, column.Require<RectTransform>().SizeDelta);
    }

    [Fact]
    public void A_moving_world_canvas_takes_its_elements_and_their_presses_along_without_a_new_layout()
    {
        var eye = game.Scene.Add("Camera");
        eye.Transform.Position = new Vector3(0, 0, -50);
        eye.Add(new Camera { OrthographicSize = 20 });
        var van = game.Scene.Add("Van");
        var badge = van.Add(new Canvas { Mode = CanvasMode.World, ReferenceCameraSize = 20 });
        var tap = new SceneObject("Tap", van);
        tap.Add(new RectTransform { SizeDelta = new Vector2(100, 100) });
        tap.Add(new Image());
        tap.Add(new Button()).Clicked += () => clicks.Add("Van");
        game.Frames();
        var start = tap.Require<RectTransform>().CanvasCenter;
        van.Transform.Position = new Vector3(5, 0, 0);
        game.Frames();
        Assert.False(badge.NeedsLayout);
        var moved = tap.Require<RectTransform>().CanvasCenter;
        Assert.Equal(badge.Root.CanvasCenter.X, moved.X, 2);
        Assert.True(moved.X > start.X + 10);
        finger.Tap(start);
        Assert.Empty(clicks);
        finger.Tap(moved);
        Assert.Equal(["Van"], clicks);
    }
}
