/*
 * Builds the collection sheet, a grid of cards inside a masked scroll view with a clear button
 * behind it, and wires it to the component. No cards are made here: PopulateDrivers makes them
 * later through driverEntry. Both popups come in already built.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class DriversCollectionPanel
{
    /// <summary>The sheet: a grid of two cards a line that scrolls; a press beside a focused card clears the focus.</summary>
    public static SceneObject Build(Action close, DriverUpgradePopup upgrade, DriverUpgradedPopup announcement)
    {
        var grid = Kit.Element("Grid", -1, 0);
        grid.Add(new Grid { CellSize = new Vector2(450, 700), Columns = 2, Spacing = 24, RowSpacing = 24, FitContent = true });
        var list = Kit.Element("DriversList", -1, 1180);
        list.Add(new Image { Color = Color32.Clear });
        list.Add(new Mask());
        grid.SetParent(list);
        var scroll = list.Add(new ScrollView { Content = grid.Require<RectTransform>() });
        var outside = Kit.Element("OutsideDrivers");
        outside.Add(new Image { Color = Color32.Clear });
        outside.Add(new Button { Springs = false });
        outside.Add(new LayoutElement { IgnoreLayout = true });
        outside.SetParent(list);
        // As the first child it lies behind the grid, so cards still get their own presses.
        outside.SetSiblingIndex(0);
        var sheet = Kit.Sheet("DriversCollectionPanel", "", "", Theme.Vans, Sprites.Driver, list)
            .Titled("driversCollection_title", "driversCollection_subtitle");
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        sheet.Add(new TweenOnShown { Tween = PanelParts.Rise(sheet) });
        // driverEntry receives the method, not a built card, so that each kind gets its own.
        sheet.Add(new DriversCollectionPanel
        {
            driverEntry = CollectionDriverView.Build,
            driversParent = grid,
            outsideDriversButton = outside,
            scrollRaycast = scroll,
            driverUpgradePopup = upgrade,
            driverUpgradedPopup = announcement,
            panelBkgImage = sheet.Require<Image>(),
        });
        return sheet;
    }
}
