/*
 * Puts together the card for one pizza and wires its parts into the PizzaDetailsPanel component.
 * The parts are made first and grouped into two rows, and those created inside Figure or the kit
 * are then looked up by name. Those names tie Build and Figure together: renaming one side alone
 * leaves a lookup with null. The pizza's own texts stay blank until Show is called.
 */
using DoughRun.Interface;

namespace DoughRun.Production;

public sealed partial class PizzaDetailsPanel
{
    /// <summary>A card: the big pizza beside its name, level and shards; below, its four figures and the button that bakes it.</summary>
    public static SceneObject Build()
    {
        var picture = Kit.Icon("Picture", Sprites.Pizza, 220);
        var name = Kit.Text("Name", "", Theme.TextLarge, Theme.White, height: 72, weight: FontWeight.ExtraBold, outline: 3);
        var level = Kit.Text("Level", "", Theme.TextBody, Theme.GainYellow, height: 56, weight: FontWeight.ExtraBold);
        var bar = Kit.Bar("Shards", 0, 44);
        var shards = Kit.Text("ShardsText", "", Theme.TextSmall, Theme.White, HorizontalAlign.Center, outline: 3);
        shards.Require<RectTransform>().Stretch();
        // The text is stretched over the bar as its child, so the count reads on top of the fill.
        bar.With(shards);
        var select = Kit.WideButton("BakeThis", "");
        select.Find("Text")!.Keyed("pizzaPanel_bakeThis");
        var texts = Kit.Column("Texts", name, level, bar, select);
        var card = Kit.Card("PizzaDetails",
            Kit.Row("Top", 250, picture, texts.Flexible()),
            Kit.Row("Figures", 150,
                Figure("Income", "pizzaPanel_income").Flexible(), Figure("Baking", "pizzaPanel_baking").Flexible(),
                Figure("Delivery", "pizzaPanel_delivery").Flexible(), Figure("Orders", "pizzaPanel_orders").Flexible()));
        // The picture and the texts are centred across the row and keep their own heights.
        card.Find("Top")!.Require<Row>().CrossAlign = 0.5f;
        card.Find("Top")!.Require<Row>().StretchCross = false;
        card.Add(new PizzaDetailsPanel
        {
            pizzaImage = picture.Require<Image>(),
            pizzaNameLabel = name.Localised(),
            levelLabel = level.Localised(),
            shardsLabel = shards.Localised(),
            selectButton = select.Require<Button>(),
            incomeLabel = card.Find("Income")!.LabelOf("Value"),
            bakingEffortLabel = card.Find("Baking")!.LabelOf("Value"),
            deliveryBonusLabel = card.Find("Delivery")!.LabelOf("Value"),
            ordersBonus = card.Find("Orders")!.LabelOf("Value"),
            levelSlider = bar.Find("Fill")!.Require<Image>(),
        });
        return card;
    }

    private static SceneObject Figure(string name, string caption)
    {
        var o = Kit.Element(name, 0, 150);
        o.Add(new Column { Spacing = 0, StretchCross = true });
        // Two lines must fit, since IncomeText and BonusText add a second line for the increase.
        // Caption and value take 44 + 104 = 148 of the figure's 150.
        var value = Kit.Text("Value", "", Theme.TextSmall + 6, Theme.White, HorizontalAlign.Center, -1, 104, FontWeight.ExtraBold);
        return o.With(Kit.Text("Caption", "", Theme.TextSmall, Theme.CardCaption, HorizontalAlign.Center, -1, 44).Keyed(caption), value);
    }
}
