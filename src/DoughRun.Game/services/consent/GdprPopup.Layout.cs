using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>The consent popup's look: a sheet over a dim town, a short plain text, two links and the accept button.</summary>
public static class GdprPopupLayout
{
    /// <param name="accept">What the accept button starts: the game's loading.</param>
    public static SceneObject Build(Action accept)
    {
        var body = Kit.Text("Text", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 300).Says("gdpr_text");
        var label = body.Require<Label>();
        label.Wrap = true;
        var terms = Kit.LinkButton("Terms", "").Says("gdpr_terms");
        var privacy = Kit.LinkButton("Privacy", "").Says("gdpr_privacy");
        var ok = Kit.WideButton("Accept", "").Says("gdpr_accept");
        var sheet = Kit.Sheet("ConsentSheet", "", "", Theme.Orders, Sprites.Pizza,
            body, Kit.Row("Links", 96, terms.Flexible(), privacy.Flexible()), ok).LocalisedTitles("gdpr_title", "gdpr_subtitle");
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
