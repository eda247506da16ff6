using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>The new-feature popup's look: a chest over the announcement, and the button that takes the chests.</summary>
public static class NewFeaturePopupLayout
{
    /// <param name="closeAll">The panel manager's close of every panel, which the popup's button runs.</param>
    /// <param name="fadeBkg">A background shown with the popup, besides its own dimming.</param>
    public static SceneObject Build(Action? closeAll = null, SceneObject? fadeBkg = null)
    {
        var chest = Kit.Icon("Chest", SettingsSprites.Chest, 220);
        var picture = Kit.Element("Picture", -1, 220).With(chest);
        chest.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 220));
        chest.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.08f, 1.08f, 1), Duration = 0.6f, Style = TweenStyle.PingPongLoop, PlayOnStart = true });
        var text = Kit.Text("Text", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 160);
        text.Require<Label>().Wrap = true;
        var great = Kit.WideButton("Great", "").Says("newFeature_great");
        Kit.Localised(great).Set("newFeature_great");
        var sheet = Kit.Sheet("NewFeatureSheet", "", "", Theme.Vans, SettingsSprites.Chest, picture, text, great)
            .LocalisedTitles("newFeature_title", "newFeature_subtitle");
        var root = Kit.Popup("NewFeaturePopup", sheet);
        var show = root.Add(new CanvasGroupTween { From = 0, To = 1, Duration = 0.25f, Group = root.Require<CanvasGroup>() });
        var popup = root.Add(new NewFeaturePopup { chestsToGetText = Kit.Localised(text), fadeBkg = fadeBkg, closeAll = closeAll, showTween = show });
        great.Require<Button>().Clicked += popup.OnGreatButton;
        root.SetActive(false);
        return root;
    }
}
