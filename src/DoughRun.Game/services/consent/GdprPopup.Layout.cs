using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>The consent popup's look: a sheet over a dim town, a short plain text, two links and the accept button.</summary>
public static class GdprPopupLayout
{
    /// <param name="accept">What the accept button starts: the game's loading.</param>
    public static SceneObject Build(Action accept)
    {
        var root = Kit.Element("GdprPopup");
        root.Add(new Image { Color = Theme.Ink.WithAlpha(0.55f) });
        var group = root.Add(new CanvasGroup());
        var show = root.Add(new CanvasGroupTween { From = 0, To = 1, Duration = 0.3f, Group = group });
        var body = Kit.Text("Text", Localisation.Translate("gdpr_text"), Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 300);
        var label = body.Require<Label>();
        label.Wrap = true;
        var terms = Kit.LinkButton("Terms", Localisation.Translate("gdpr_terms"));
        var privacy = Kit.LinkButton("Privacy", Localisation.Translate("gdpr_privacy"));
        var ok = Kit.WideButton("Accept", Localisation.Translate("gdpr_accept"));
        var sheet = Kit.Sheet("ConsentSheet", Localisation.Translate("gdpr_title"), Localisation.Translate("gdpr_subtitle"), Theme.Orders, Sprites.Pizza,
            body, Kit.Row("Links", 96, terms.Flexible(), privacy.Flexible()), ok);
        sheet.Find("Close")!.SetActive(false);
        var rect = sheet.Require<RectTransform>();
        rect.AnchorMin = new Vector2(0, 0.5f);
        rect.AnchorMax = new Vector2(1, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        root.With(sheet);
        var popup = root.Add(new GdprPopup { showTween = show });
        terms.Require<Button>().Clicked += popup.Tos;
        privacy.Require<Button>().Clicked += popup.Pp;
        ok.Require<Button>().Clicked += () =>
        {
            accept();
            popup.Hide();
        };
        return root;
    }
}
