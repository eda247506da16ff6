/*
 * Builds the medal collection panel: a sheet holding a grid, with a slide-in tween on the root.
 * Only the "coming soon" card is made here; the grid and that card are handed to
 * NeighbourhoodEventsMedalsPanel, which works with them from then on.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>The medal collection: a sheet with a card for each event, and one for what is still to come.</summary>
public static class MedalsPanelLayout
{
    public const string Name = "MedalsPanel";

    public static SceneObject Build()
    {
        // Same size as the grid's cells below; change both together.
        var soon = Kit.Element("ComingSoonMedal", 300, 380);
        soon.Add(new Image { Color = Theme.Inset, CornerRadius = Theme.CardRadius, EdgeHeight = 8, EdgeColor = Color32.Hex("#E2C99A"), RaycastTarget = false });
        var soonText = Kit.Text("Text", "", Theme.TextBody, Theme.SheetCaption, HorizontalAlign.Center, -1, 120);
        soonText.Require<RectTransform>().Stretch(16, 16, 16, 16);
        soonText.Require<Label>().Wrap = true;
        Kit.Localised(soonText).Set("medals_comingSoon");
        soon.With(soonText);
        var grid = Kit.Element("Medals", -1, 400);
        // Three cells of 300 with two gaps of 24 make a row 948 wide.
        grid.Add(new Grid { CellSize = new Vector2(300, 380), Columns = 3, Spacing = 24, RowSpacing = 24 });
        grid.With(soon);
        var sheet = Kit.Sheet("MedalsSheet", "", "", Theme.Premium, "medal-gold", grid).LocalisedTitles("medals_title", "medals_subtitle");
        var root = Kit.Element(Name).With(sheet);
        // Slides the panel up from 1600 below its place; TweenOnShown is given this same tween.
        root.Add(new UIPositionTween { From = new Vector2(0, -1600), To = Vector2.Zero, Duration = 0.32f, AnimationCurve = Curve.Overshoot(1.04f) });
        root.Add(new TweenOnShown { Tween = root.Require<UIPositionTween>() });
        var panel = root.Add(new NeighbourhoodEventsMedalsPanel { medalsParent = grid, comingSoonEntry = soon });
        // Bound last, as it needs the panel component; the sheet must contain an object named
        // "Close", or building fails here.
        sheet.Find("Close")!.Require<Button>().Clicked += panel.Close;
        return root;
    }
}
