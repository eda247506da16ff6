namespace DoughRun.Interface;

public static partial class Kit
{
    /// <summary>
    /// A cream sheet that rises from the bottom of the screen, with a coloured header (icon, title, subtitle and a
    /// close button) and a body of the given parts, one below the other.
    /// </summary>
    public static SceneObject Sheet(string name, string title, string subtitle, Color32 color, string icon, params SceneObject[] body)
    {
        var sheet = new SceneObject(name);
        var rect = sheet.Add(new RectTransform { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0) });
        rect.SizeDelta = new Vector2(-56, 0);
        rect.AnchoredPosition = new Vector2(0, 28);
        sheet.Add(new Image { Color = Theme.Sheet, CornerRadius = Theme.SheetRadius, ShadowOffset = 14 });
        sheet.Add(new CanvasGroup());
        sheet.Add(new SheetMark());
        sheet.Add(new Column { Padding = new Padding(0, 0, 0, 40), Spacing = Theme.Gap, StretchCross = true, FitContent = true });

        var header = Element("Header", -1, 200);
        header.Add(new Image { Color = color, CornerRadius = Theme.SheetRadius });
        var square = new SceneObject("Square", header);
        square.Add(new RectTransform()).Stretch(0, 0, 0, 120);
        square.Add(new Image { Color = color, RaycastTarget = false });
        var picture = Icon("Icon", icon, 150);
        picture.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(150, 150));
        var titles = Element("Titles");
        titles.Require<RectTransform>().Stretch(210, 20, 170, 20);
        var heading = Text("Title", title, Theme.TextTitle, Theme.White, HorizontalAlign.Left, -1, 92, FontWeight.ExtraBold, outline: 4);
        heading.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(0, -4), new Vector2(620, 92));
        var sub = Text("Subtitle", subtitle, Theme.TextBody, Theme.Light(color), HorizontalAlign.Left, -1, 56, FontWeight.ExtraBold);
        sub.Require<RectTransform>().At(new Vector2(0, 0), new Vector2(4, 6), new Vector2(620, 56));
        titles.With(heading, sub);
        var close = CloseButton();
        close.Require<RectTransform>().At(new Vector2(1, 0.5f), new Vector2(-36, 4), new Vector2(112, 112));
        header.With(square, picture, titles, close);
        sheet.With(header);

        var content = Column("Body", body);
        content.Require<Column>().Padding = new Padding(40, 40, 8, 0);
        sheet.With(content);
        return sheet;
    }

    /// <summary>
    /// A popup: a sheet in the middle of a dimmed screen, which takes every press around it. A sheet it opens over
    /// steps back while it stands.
    /// </summary>
    public static SceneObject Popup(string name, SceneObject sheet, bool closable = false)
    {
        var root = Element(name);
        root.Add(new Image { Color = Theme.Ink.WithAlpha(0.55f), Bleed = Theme.DimBleed });
        root.Add(new CanvasGroup());
        root.Add(new StepBackUnderPopup());
        sheet.Find("Close")!.SetActive(closable);
        var rect = sheet.Require<RectTransform>();
        rect.AnchorMin = new Vector2(0, 0.5f);
        rect.AnchorMax = new Vector2(1, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        return root.With(sheet);
    }
}
