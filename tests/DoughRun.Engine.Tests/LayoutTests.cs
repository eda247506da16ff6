/*
 * Checks where the UI layout puts elements: anchors and pivots, rows, columns, grids, nested
 * fitting containers and the scaling of the canvas to the screen. A test builds a small tree under
 * the shared canvas, runs a layout pass and compares rectangles in canvas units. These have their
 * origin at the bottom left with y growing upwards, so stacks that start at the top are computed
 * by subtracting from the top edge. Rectangles read before the pass would not yet reflect the
 * tree.
 */
namespace DoughRun.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly EngineFixture game = new();
    private readonly SceneObject canvas;

    public LayoutTests() => canvas = Ui.Canvas(game.Scene);

    public void Dispose() => game.Dispose();

    private SceneObject Element(SceneObject parent, string name, Action<RectTransform> set)
    {
        var o = new SceneObject(name, parent);
        set(o.Add(new RectTransform()));
        return o;
    }

    /// <summary>
    /// Width or height left at -1 states no wish, whereas 0 is a real wish for no size of its own.
    /// </summary>
    private static LayoutElement Wish(SceneObject o, float width = -1, float height = -1, float flexible = 0) =>
        o.Add(new LayoutElement { PreferredWidth = width, PreferredHeight = height, Flexible = flexible });

    /// <summary>
    /// Size is added to the span between the anchors, so a negative one shrinks a stretched
    /// element: in the last case the span is 540 x 960, less 40 and 20 is 500 x 940, and the pivot
    /// (1, 1) pins its top right corner at (540, 960), giving (40, 20).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Anchors => new()
    {
        // anchor min, anchor max, pivot, position, size; the rectangle on the 1080 x 1920 canvas
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new(440, 910, 200, 100) },
        { new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), new(0, -50), new(200, 100), new(440, 1770, 200, 100) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(30, 40), new(10, 20, 30, 40) },
        { Vector2.One, Vector2.One, Vector2.Zero, Vector2.Zero, new(30, 40), new(1080, 1920, 30, 40) },
        { new(0, 0.5f), new(1, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(-100, 60), new(50, 930, 980, 60) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(0, 0, 1080, 1920) },
        { Vector2.Zero, new(0.5f, 0.5f), Vector2.One, Vector2.Zero, new(-40, -20), new(40, 20, 500, 940) },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Anchors_pivot_position_and_size_place_an_element_in_its_parent(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, RectF expected)
    {
        var o = Element(canvas, "E", r =>
        {
            r.AnchorMin = min;
            r.AnchorMax = max;
            r.Pivot = pivot;
            r.AnchoredPosition = position;
            r.SizeDelta = size;
        });
        UiSystem.Current.Layout();
        Ui.AssertRect(expected, Ui.OnCanvas(o));
    }

    [Fact]
    public void Stretch_keeps_margins_inside_a_moved_parent()
    {
        var parent = Ui.Box(canvas, "Parent", 100, 200, 400, 300);
        var child = Element(parent, "Child", r => r.Stretch(left: 10, bottom: 20, right: 30, top: 40));
        UiSystem.Current.Layout();
        Ui.AssertRect(new RectF(110, 220, 360, 240), Ui.OnCanvas(child));
    }

    [Fact]
    public void A_row_keeps_its_padding_and_spacing_and_shares_the_room_left_by_flexibility()
    {
        var row = Ui.Box(canvas, "Row", 0, 0, 1000, 200, image: false);
        // The padding reads left 10, right 20, top 5, bottom 15, which is why the children start
        // at x 10 and y 15 and are stretched to 200 - 20 = 180 high.
        row.Add(new Row { Padding = new Padding(10, 20, 5, 15), Spacing = 10 });
        var fixedOne = Ui.Box(row, "Fixed", 0, 0, 100, 50);
        var small = Element(row, "Small", _ => { });
        // A preferred width of 0 makes this element's width come from its share alone: 850 / 4 =
        // 212.5, and 637.5 for the one with three parts.
        Wish(small, width: 0, flexible: 1);
        var large = Element(row, "Large", _ => { });
        Wish(large, width: 0, flexible: 3);
        var ignored = Ui.Box(row, "Ignored", 500, 0, 10, 10);
        Wish(ignored).IgnoreLayout = true;
        UiSystem.Current.Layout();
        // 1000 less 30 of padding, 20 of spacing and 100 fixed leaves 850, shared 1 : 3.
        Ui.AssertRect(new RectF(10, 15, 100, 180), Ui.OnCanvas(fixedOne));
        Ui.AssertRect(new RectF(120, 15, 212.5f, 180), Ui.OnCanvas(small));
        Ui.AssertRect(new RectF(342.5f, 15, 637.5f, 180), Ui.OnCanvas(large));
        Ui.AssertRect(new RectF(500, 0, 10, 10), Ui.OnCanvas(ignored));
    }

    /// <summary>
    /// The column's top is 900 + 1000 = 1900, so the first child's bottom is 1900 - 10 - 100 = 1790
    /// at alignment 0. Half of the spare 810 lowers it by 405 to 1385, and all of it to 980.
    /// </summary>
    [Theory]
    [InlineData(0f, 1790f)]
    [InlineData(0.5f, 1385f)]
    [InlineData(1f, 980f)]
    public void A_column_stacks_from_the_top_and_aligns_what_does_not_fill_it(float mainAlign, float firstBottom)
    {
        var column = Ui.Box(canvas, "Column", 0, 900, 400, 1000, image: false);
        column.Add(new Column { Padding = Padding.All(10), Spacing = 20, MainAlign = mainAlign, StretchCross = false, CrossAlign = 0 });
        var first = Ui.Box(column, "First", 0, 0, 100, 100);
        var second = Ui.Box(column, "Second", 0, 0, 200, 50);
        UiSystem.Current.Layout();
        // Spare room: 1000 - 20 - 100 - 20 - 50 = 810.
        Ui.AssertRect(new RectF(10, firstBottom, 100, 100), Ui.OnCanvas(first));
        Ui.AssertRect(new RectF(10, firstBottom - 70, 200, 50), Ui.OnCanvas(second));
    }

    [Fact]
    public void A_grid_fills_rows_of_cells_and_a_fitting_grid_grows_to_hold_them()
    {
        var grid = Ui.Box(canvas, "Grid", 0, 1000, 700, 10, image: false);
        // With the pivot at the top left, y 1000 becomes the top edge, and a grid that fits its
        // content grows downwards from there.
        grid.Require<RectTransform>().Pivot = new Vector2(0, 1);
        grid.Add(new Grid { CellSize = new Vector2(200, 100), Columns = 3, Spacing = 10, RowSpacing = 5, Padding = Padding.All(20), CrossAlign = 0, FitContent = true });
        var cells = Enumerable.Range(0, 4).Select(i => Ui.Box(grid, $"Cell{i}", 0, 0, 1, 1)).ToArray();
        UiSystem.Current.Layout();
        Assert.Equal(20 + 100 + 5 + 100 + 20, Ui.OnCanvas(grid).Height, 2);
        Ui.AssertRect(new RectF(20, 1000 - 20 - 100, 200, 100), Ui.OnCanvas(cells[0]));
        // Cells take the grid's size instead of their own 1 x 1. The third starts at 20 + 2 * (200
        // + 10) = 440, and the fourth wraps to the next row, 100 + 5 lower.
        Ui.AssertRect(new RectF(440, 1000 - 20 - 100, 200, 100), Ui.OnCanvas(cells[2]));
        Ui.AssertRect(new RectF(20, 1000 - 20 - 205, 200, 100), Ui.OnCanvas(cells[3]));
    }

    [Fact]
    public void A_grid_aligned_to_the_middle_centres_its_last_row_under_the_full_ones()
    {
        var grid = Ui.Box(canvas, "Grid", 0, 1000, 700, 400, image: false);
        grid.Require<RectTransform>().Pivot = new Vector2(0, 1);
        grid.Add(new Grid { CellSize = new Vector2(200, 100), Columns = 3, Spacing = 10, Padding = Padding.All(20), CrossAlign = 0, MainAlign = 0.5f });
        var cells = Enumerable.Range(0, 5).Select(i => Ui.Box(grid, $"Cell{i}", 0, 0, 1, 1)).ToArray();
        UiSystem.Current.Layout();
        Ui.AssertRect(new RectF(20, 1000 - 20 - 100, 200, 100), Ui.OnCanvas(cells[0]));
        // A full row is 620 wide and the last row of two is 410, so it is shifted by (620 - 410) /
        // 2 = 105. The centring is against the full rows, not the 660 inside the padding; the
        // first cell stays at x 20.
        Ui.AssertRect(new RectF(20 + 105, 1000 - 20 - 200, 200, 100), Ui.OnCanvas(cells[3]));
        Ui.AssertRect(new RectF(20 + 105 + 210, 1000 - 20 - 200, 200, 100), Ui.OnCanvas(cells[4]));
    }

    [Fact]
    public void Fitting_columns_inside_fitting_columns_grow_with_their_children()
    {
        var outer = Ui.Box(canvas, "Outer", 0, 1500, 600, 10, image: false);
        outer.Require<RectTransform>().Pivot = new Vector2(0, 1);
        outer.Add(new Column { Padding = Padding.All(10), Spacing = 5, FitContent = true });
        var header = Ui.Box(outer, "Header", 0, 0, 0, 100);
        var inner = Element(outer, "Inner", r => r.SizeDelta = new Vector2(0, 10));
        inner.Add(new Column { Spacing = 10, FitContent = true });
        var rows = Enumerable.Range(0, 2).Select(i => Ui.Box(inner, $"Row{i}", 0, 0, 0, 50)).ToArray();
        UiSystem.Current.Layout();
        // The inner column needs 50 + 10 + 50 = 110, and the outer one must already count that in
        // the same pass: its height depends on its child's fitted height, not on the 10 set above.
        Assert.Equal(10 + 100 + 5 + 110 + 10, Ui.OnCanvas(outer).Height, 2);
        Ui.AssertRect(new RectF(10, 1500 - 10 - 100 - 5 - 110, 580, 110), Ui.OnCanvas(inner));
        Ui.AssertRect(new RectF(10, 1500 - 10 - 100 - 5 - 50, 580, 50), Ui.OnCanvas(rows[0]));
        Ui.AssertRect(new RectF(10, 1500 - 10 - 100 - 5 - 110, 580, 50), Ui.OnCanvas(rows[1]));
        Assert.Equal(1500 - 10 - 100, Ui.OnCanvas(header).Y, 2);

        // A third row adds 50 and a gap of 10, so both columns have to grow by 60; heights kept
        // from the earlier pass would show up here.
        Ui.Box(inner, "Row2", 0, 0, 0, 50);
        UiSystem.Current.Layout();
        Assert.Equal(10 + 100 + 5 + 170 + 10, Ui.OnCanvas(outer).Height, 2);
        Assert.Equal(170, Ui.OnCanvas(inner).Height, 2);
    }

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and the canvas height is the
    /// screen height divided by it. For 1920 x 1080 that is 0.5625, the canvas covers 607.5 pixels
    /// across and (1920 - 607.5) / 2 = 656.25 is left on either side; 540 x 1200 scales by 0.5 and
    /// gets a height of 2400.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5625f, 1920f, 656.25f)]
    [InlineData(540, 960, 0.5f, 1920f, 0f)]
    [InlineData(540, 1200, 0.5f, 2400f, 0f)]
    [InlineData(1080, 1920, 1f, 1920f, 0f)]
    public void The_screen_canvas_is_1080_wide_centred_on_wide_screens_and_taller_on_narrow_ones(int width, int height, float scale, float canvasHeight, float offset)
    {
        game.Run.Screen.Resize(width, height);
        var top = Element(canvas, "Top", r => r.At(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1080, 100)));
        UiSystem.Current.Layout();
        Assert.Equal(scale, UiSystem.Current.Scale, 4);
        Assert.Equal(new Vector2(1080, canvasHeight), UiSystem.Current.CanvasSize);
        Assert.Equal(offset, UiSystem.Current.Offset.X, 2);
        // Adding the element's height to its lower left corner gives the canvas's top left corner,
        // which must land on the screen's top edge, moved in by the side offset.
        var topLeft = UiSystem.Current.CanvasToScreen(Ui.OnCanvas(top).Min + new Vector2(0, 100));
        Assert.Equal(new Vector2(offset, height), topLeft);
        Assert.Equal(width - offset, UiSystem.Current.CanvasToScreen(new Vector2(1080, 0)).X, 2);
    }
}
