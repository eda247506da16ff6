using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class VanPanel
{
    /// <summary>The garage sheet: one van between arrows to the others, and the new-van button, which asks first.</summary>
    public static SceneObject Build(Action close)
    {
        var entry = GarageEntry.Build();
        entry.Require<GarageEntry>().followsVan = true;
        var previous = Arrow("PreviousVan");
        var next = Arrow("NextVan");
        var buy = Kit.BuyButton("BuyVan", "0", Sprites.Van, 520);
        var confirm = ConfirmVanPopupLayout.Build();
        var sheet = Kit.Sheet("VanPanel", "", "", Theme.Vans, Sprites.Van,
            Kit.Row("Vans", GarageEntry.Height, previous, entry.Flexible(), next),
            Kit.Row("BuyRow", Theme.ButtonHeight, Kit.Element("Left").Flexible(), buy, Kit.Element("Right").Flexible())).Titled("garage_title");
        sheet.Find("Vans")!.Require<Row>().StretchCross = false;
        sheet.Find("Vans")!.Require<Row>().CrossAlign = 0.5f;
        entry.Get<LayoutElement>()!.PreferredHeight = GarageEntry.Height;
        sheet.Find("Close")!.Require<Button>().Clicked += close;
        var price = buy.LabelOf("Price");
        buy.Add(new BuyVanButton
        {
            vanPriceLabel = price.Owner.Localised(),
            buyVanButton = buy.Require<Button>(),
            vanIcon = buy.Find("Icon")!.Require<Image>(),
            bkgImage = buy.Require<Image>(),
        });
        buy.Require<Button>().Clicked += () => confirm.SetActive(true);
        var panel = sheet.Add(new VanPanel
        {
            totalDelivery = sheet.Find("Subtitle")!.Localised(),
            buyVanLabel = price,
            garageEntry = entry.Require<GarageEntry>(),
        });
        previous.Require<Button>().Clicked += () => panel.SelectNextVan(-1);
        next.Require<Button>().Clicked += () => panel.SelectNextVan(1);
        var root = Kit.Element("VanPanelRoot");
        return root.With(sheet, confirm);
    }

    private static SceneObject Arrow(string name)
    {
        var arrow = Kit.CloseButton(name);
        var icon = arrow.Find("Cross")!;
        icon.Require<Image>().Sprite = Sprites.Chevron;
        icon.Transform.LocalEuler = new Vector3(0, 0, name == "NextVan" ? 90 : -90);
        return arrow;
    }
}
