using DoughRun.Interface;

namespace DoughRun.Tutorial;

/// <summary>
/// The speech box: a cream box at the foot of the screen with a character leaning in from the left, the typed text
/// and the tap-to-continue arrow. While a panel is open it moves up, clear of the panel.
/// </summary>
public static class TutorialBoxLayout
{
    public const float Height = 330;
    public const float CharacterWidth = 290;

    /// <summary>Canvas units at the right of the text kept for the tap-to-continue button, which sits on the box's corner.</summary>
    public const float ContinueColumn = 150;

    public static SceneObject Build()
    {
        var box = Kit.Element("TutorialBox");
        box.Require<RectTransform>().At(new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(1020, Height));
        box.Add(new TutorialBoxDock());
        var bkg = Kit.Element("Bkg");
        bkg.Add(new Image { Color = Theme.Sheet, CornerRadius = Theme.CardRadius + 10, EdgeHeight = 10, EdgeColor = Theme.Inset, ShadowOffset = 12 });
        bkg.Add(new AlphaTween { From = 0, To = 1, Duration = 0.25f });

        var characters = new[] { TutorialSprites.Baker, TutorialSprites.Driver, TutorialSprites.Clerk }.Select((sprite, i) =>
        {
            var c = Kit.Icon("Character" + (i + 1), sprite, CharacterWidth);
            c.Require<RectTransform>().At(new Vector2(0, 0), new Vector2(12, 8), new Vector2(CharacterWidth, 340));
            c.Add(new ScaleTween { From = new Vector3(0.9f, 0.9f, 1), To = Vector3.One, Duration = 0.3f, AnimationCurve = Curve.Overshoot(), PlayOnStart = true });
            c.SetActive(false);
            return c.Mark();
        }).ToArray();

        var text = Kit.Element("TutorialText");
        // The right margin is the tap-to-continue button's column, so that it never sits on the last line.
        text.Require<RectTransform>().Stretch(CharacterWidth + 30, 44, ContinueColumn, 34);
        text.Add(new Label { Size = Theme.TextBody + 4, MinSize = Theme.TextSmall, Color = Theme.Ink, Weight = FontWeight.Bold, Align = HorizontalAlign.Left, Vertical = VerticalAlign.Top, Wrap = true });
        text.Add(new SequencialText());
        text.Add(new TutorialSpeech());

        var next = Kit.Element("TutorialTapToContinue", 124, 124);
        next.Require<RectTransform>().At(new Vector2(1, 0), new Vector2(-20, -20), new Vector2(124, 124));
        var face = next.Add(new Image { Color = Theme.Buy, EdgeColor = Theme.BuyEdge, EdgeHeight = Theme.Edge, CornerRadius = 62, ShadowOffset = 6 });
        var button = next.Add(new Button());
        next.Add(new ButtonLook { Button = button, Image = face, Face = Theme.Buy, Edge = Theme.BuyEdge });
        next.With(Kit.Icon("Icon", TutorialSprites.Next, 76));
        next.Add(new UIPositionTween { From = new Vector2(-38, -20), To = new Vector2(-20, -20), Duration = 0.4f, Style = TweenStyle.PingPongLoop });
        next.SetActive(false);

        bkg.With([.. characters, text.Mark(), next.Mark()]);
        box.With(bkg.Mark());
        box.SetActive(false);
        return box.Mark();
    }
}
