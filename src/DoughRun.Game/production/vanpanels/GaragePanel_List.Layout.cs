/*
 * Builds the garage sheet with its cards made up front, BuyVanButton.MaxVans of them, because the
 * panel component creates no cards but only shows, hides and reassigns them. What closing does is
 * left to the caller's action.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class GaragePanel_List
{
    /// <summary>The garage list: a card for each van the depot can hold, in a list that scrolls, and the new-van button.</summary>
    public static SceneObject Build(Action close)
    {
        var rows = Enumerable.Range(0, BuyVanButton.MaxVans).Select(i => GarageEntry.Build("GarageEntry" + i)).ToArray();
        var content = Kit.Column("Content", rows);
        // A window of fixed height: the mask cuts off what sticks out of it, and the ScrollView
        // moves the column inside.
        var list = Kit.Element("GarageList", -1, 1150);
        list.Add(new Image { Color = Color32.Clear });
        list.Add(new Mask());
        content.SetParent(list);
        list.Add(new ScrollView { Content = content.Require<RectTransform>() });
        var buy = Kit.BuyButton("BuyVan", "0", width: 300).PricedInText();
        var sheet = Kit.Sheet("GarageList", "", "", Theme.Vans, Sprites.Van, list,
            NextVanRow.Build(buy)).Titled("garage_title");
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        // The rows keep their order, so entries[i] is card i. The subtitle was given no key above,
        // which leaves its text for the panel to format.
        sheet.Add(new GaragePanel_List
        {
            entries = [.. rows.Select(r => r.Require<GarageEntry>())],
            totalProductivityLabel = sheet.Find("Subtitle")!.Localised(),
            buyVanLabel = buy.LabelOf("Price"),
            buyVanButton = buy.Require<Button>(),
        });
        return sheet;
    }
}
