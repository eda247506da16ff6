using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>The consent popup's look: a sheet over a dim town, a short plain text, two links and the accept button.</summary>
public static class GdprPopupLayout
{
    /// <param name="accept">What the accept button starts: the game's loading.</param>
    public static SceneObject Build(Action accept)
    {
        var body = Kit.Text("Text", Localisation.Translate("gdpr_text"), Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 300);
        var label = body.Require<Label>();
        label.Wrap = true;
        var terms = Kit.LinkButton("Terms", Localisation.Translate("gdpr_terms"));
        var privacy = Kit.LinkButton("Privacy", Localisation.Translate("gdpr_privacy"));
        var ok = Kit.WideButton("Accept", Localisation.Translate("gdpr_accept"));
        var sheet = Kit.Sheet("ConsentSheet", Localisation.Translate("gdpr_title"), Localisation.Translate("gdpr_subtitle"), Theme.Orders, Sprites.Pizza,
            body, Kit.Row("Links", 96, terms.Flexible(), privacy.Flexible()), ok);
        var root = Kit.Popup("GdprPopup", sheet);
        var show = root.Add(new CanvasGroupTween { From = 0, To = 1, Duration = 0.3f, Group = root.Require<CanvasGroup>() });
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
