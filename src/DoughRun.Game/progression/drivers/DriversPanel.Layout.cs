/*
 * Builds the object tree of the driver choice and hands its parts to a new DriversPanel. The list
 * and the "no drivers" inset are both made here, and PopulateDrivers later shows one of them. The
 * list starts empty, because its rows depend on the van that is opened.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class DriversPanel
{
    /// <summary>
    /// A popup over the vans panel, which stays dimmed behind it: the van's driver on top, then the kinds that have
    /// a free copy, in a list that scrolls.
    /// </summary>
    public static SceneObject Build(DriverUpgradedPopup announcement)
    {
        var selected = SelectedDriverView.Build();
        var caption = Kit.Text("ListCaption", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Left, -1, 56, FontWeight.ExtraBold)
            .Keyed("drivers_availableTitle");
        // The rows go into this column, not into the list itself: the list keeps its height of 760
        // and scrolls the column inside it.
        var content = Kit.Column("Content");
        var list = Kit.Element("DriversList", -1, 760);
        list.Add(new Image { Color = Color32.Clear });
        list.Add(new Mask());
        content.SetParent(list);
        list.Add(new ScrollView { Content = content.Require<RectTransform>() });
        var has = Kit.Column("HasDrivers", caption, list);
        var none = Kit.Inset("NoDrivers", "", 150);
        none.Find("Text")!.Keyed("drivers_noneFree");
        none.Find("Text")!.Require<Label>().Wrap = true;
        var sheet = Kit.Sheet("DriversSheet", "", "", Theme.Vans, Sprites.Driver, selected, has, none)
            .Titled("drivers_chooseTitle", "drivers_chooseSubtitle");
        var popup = DriverParts.Entrance(Kit.Popup("DriversPanel", sheet, closable: true), sheet);
        // The row builder is passed as a method, not as a finished row, so that PopulateDrivers
        // can make a new row for each kind.
        var panel = popup.Add(new DriversPanel
        {
            driverEntry = SelectableDriverView.Build,
            driversParent = content,
            selectedDriverView = selected.Require<SelectedDriverView>(),
            driverUpgradedPopup = announcement,
            hasDriversObject = has,
            noDriversObject = none,
        });
        sheet.Find("Close")!.Require<Button>().Clicked += () => panel.OnCloseButton(true);
        return popup;
    }
}
