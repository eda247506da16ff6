/*
 * Builds one row of the shop's pack list, and the picture that fills its picture place. Build
 * hands the row's parts to an InAppView and routes the buy click to it; InAppsPanel uses Build as
 * its row factory, injects a pack into each row and then activates it.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

public static class InAppViewLayout
{
    public const float Height = 200;

    /// <summary>A dark card: the pack's picture, its label, and its price button, or a hired mark once the manager is owned.</summary>
    public static SceneObject Build()
    {
        var row = Kit.Element("InAppRow", -1, Height);
        row.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius, EdgeHeight = 6, EdgeColor = Theme.Bar });
        row.Add(new Row { Spacing = 24, Padding = new Padding(24, 24, 10, 16), StretchCross = false, CrossAlign = 0.5f });
        var picture = Kit.Element("Picture", 170, 170);
        var label = Kit.Text("Label", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 120, FontWeight.ExtraBold).Flexible();
        label.Require<Label>().Wrap = true;
        var buy = Kit.WideButton("Buy", "");
        // The same 250 is given to the hired mark, so the label keeps its room when Purchased
        // swaps one for the other.
        buy.Get<LayoutElement>()!.PreferredWidth = 250;
        var hired = PanelLabels.Pill("Hired", "shop_hired", Theme.Vans, 250, 80);
        hired.SetActive(false);
        row.With(picture, label, buy, hired);
        var view = row.Add(new InAppView
        {
            ammount = label.Localised(),
            price = buy.LabelOf("Text"),
            graphicsParent = picture,
            activeDiv = hired,
            inactiveDiv = buy,
        });
        buy.Require<Button>().Clicked += view.OnBuyButton;
        // Stays off until InAppsPanel has injected the pack, so a row is not shown with an empty
        // label and price.
        row.SetActive(false);
        return row;
    }

    /// <summary>A pack's picture, filling the row's picture place.</summary>
    public static SceneObject Picture(string sprite)
    {
        var o = Kit.Icon("PackPicture", sprite, 170);
        o.Require<RectTransform>().Stretch();
        return o;
    }
}
