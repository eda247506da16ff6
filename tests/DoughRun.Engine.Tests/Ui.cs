namespace DoughRun.Engine.Tests;

/// <summary>Builds interface elements for the tests.</summary>
public static class Ui
{
    public static SceneObject Canvas(Scene scene, int order = 0)
    {
        var o = scene.Add("Canvas");
        o.Add(new Canvas { SortOrder = order });
        return o;
    }

    /// <summary>An element with its bottom left corner at a point of its parent's rectangle.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height, bool image = true)
    {
        var o = new SceneObject(name, parent);
        o.Add(new RectTransform().At(Vector2.Zero, new Vector2(x, y), new Vector2(width, height)));
        if (image) o.Add(new Image());
        return o;
    }

    public static Button Button(SceneObject parent, string name, float x, float y, float width, float height, Action clicked)
    {
        var o = Box(parent, name, x, y, width, height);
        var button = o.Add(new Button());
        button.Clicked += clicked;
        return button;
    }

    /// <summary>The element's rectangle on its canvas: bottom left and size.</summary>
    public static RectF OnCanvas(SceneObject o)
    {
        var rect = o.Require<RectTransform>();
        var min = rect.CanvasPoint(rect.Rect.Min);
        return new RectF(min.X, min.Y, rect.Rect.Width, rect.Rect.Height);
    }

    public static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
