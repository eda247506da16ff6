/*
 * Builds the garage sheet and links its buttons to the VanPanel component, which fills in the
 * figures and chooses the van. The arrows are placed inside the garage card's top row, and the
 * confirmation popup is made beside the sheet. The returned object is a root holding both, so
 * VanPanel itself sits one level below it.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class VanPanel
{
    /// <summary>
    /// The garage sheet: one van's card over the whole width, with arrows to the others beside its name, and the
    /// new-van button, which asks first.
    /// </summary>
    public static SceneObject Build(Action close)
    {
        var entry = GarageEntry.Build();
        entry.Require<GarageEntry>().followsVan = true;
        var previous = Arrow("PreviousVan");
        var next = Arrow("NextVan");
        var top = entry.Find("Top")!;
        previous.SetParent(top);
        // Moved to the front so that the van's name stands between the arrows; the next arrow
        // stays at the end, where SetParent puts it.
        previous.SetSiblingIndex(0);
        next.SetParent(top);
        var buy = Kit.BuyButton("BuyVan", "0", width: 300).PricedInText();
        var confirm = ConfirmVanPopupLayout.Build();
        var sheet = Kit.Sheet("VanPanel", "", "", Theme.Vans, Sprites.Van,
            entry,
            NextVanRow.Build(buy)).Titled("garage_title");
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        var price = buy.LabelOf("Price");
        buy.Add(new BuyVanButton
        {
            vanPriceLabel = price.Owner.Localised(),
            buyVanButton = buy.Require<Button>(),
            vanIcon = buy.Find("Icon")!.Require<Image>(),
            bkgImage = buy.Require<Image>(),
        });
        // This press only opens the confirmation.
        buy.Require<Button>().Clicked += () => confirm.SetActive(true);
        var panel = sheet.Add(new VanPanel
        {
            totalDelivery = sheet.Find("Subtitle")!.Localised(),
            buyVanLabel = price,
            garageEntry = entry.Require<GarageEntry>(),
            arrows = [previous, next],
        });
        // The handlers need the finished panel, so they are attached after it. SelectNextVan wraps
        // round, so neither arrow needs a check at the ends.
        previous.Require<Button>().Clicked += () => panel.SelectNextVan(-1);
        next.Require<Button>().Clicked += () => panel.SelectNextVan(1);
        var root = Kit.Element("VanPanelRoot");
        return root.With(sheet, confirm);
    }

    /// <summary>A small cream button with a chevron, as high as the van's name.</summary>
    private static SceneObject Arrow(string name)
    {
        var arrow = Kit.CloseButton(name);
        // The preferred size and the rectangle's own size are set alike, so the arrow measures 80
        // by either.
        arrow.Require<LayoutElement>().PreferredWidth = ArrowSize;
        arrow.Require<LayoutElement>().PreferredHeight = ArrowSize;
        arrow.Require<RectTransform>().SizeDelta = new Vector2(ArrowSize, ArrowSize);
        var icon = arrow.Find("Cross")!;
        icon.Require<Image>().Sprite = Sprites.Chevron;
        icon.Require<RectTransform>().SizeDelta = new Vector2(44, 44);
        // Both arrows share one sprite, turned opposite ways. A name other than "NextVan" gets the
        // previous arrow's turn, so renaming that button would flip it.
        icon.Transform.LocalEuler = new Vector3(0, 0, name == "NextVan" ? 90 : -90);
        return arrow;
    }

    private const float ArrowSize = 80;
}
