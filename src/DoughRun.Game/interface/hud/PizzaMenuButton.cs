/*
 * Assembles a cream button from an image, a Button and a ButtonLook, then puts a pizza icon and a
 * price label on it.
 */
using DoughRun.Production;

namespace DoughRun.Interface;

/// <summary>The price a pizza sells for, under the top bar; a tap opens the pizza menu.</summary>
public static class PizzaMenuButton
{
    public static SceneObject Build()
    {
        var o = Kit.Element("DollarsButton", 250, 96);
        o.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(155, -262), new Vector2(250, 96));
        var image = o.Add(new Image { Color = Theme.Sheet, EdgeColor = Color32.Hex("#E2C99A"), EdgeHeight = 8, CornerRadius = 40, ShadowOffset = 5 });
        var button = o.Add(new Button());
        o.Add(new ButtonLook { Button = button, Image = image, Face = Theme.Sheet, Edge = Color32.Hex("#E2C99A") });
        // The PizzaButton component is added to the same object and its OnPress is subscribed in
        // one step.
        button.Clicked += o.Add(new PizzaButton()).OnPress;
        var icon = Kit.Icon("PizzaPriceIcon", Sprites.Pizza, 84);
        // Raised by 4, half of the 8-unit lower edge, so the icon is centred on the visible face;
        // the price below is raised likewise.
        icon.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(52, 4), new Vector2(84, 84));
        var price = Kit.Text("Price", "", Theme.TextBody + 4, Theme.Ink, HorizontalAlign.Left, 140, 70, FontWeight.ExtraBold);
        price.Require<RectTransform>().At(new Vector2(0, 0.5f), new Vector2(170, 4), new Vector2(140, 70));
        // The label starts empty, and PizzaPriceLabel stands on the same object as it.
        price.Add(new PizzaPriceLabel());
        return o.With(icon, price);
    }
}
