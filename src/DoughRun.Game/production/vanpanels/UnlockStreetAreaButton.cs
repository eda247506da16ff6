/*
 * Builds a locked street's button in the world and keeps its price and colour up to date. Add
 * makes the canvas, face and texts and hooks up the press, but the component it returns has no
 * street yet, so the caller must follow with Init. From then on, OnFrame rewrites the price and
 * compares it with the wallet on each frame.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>A locked street's button in the neighbourhood: its name and price, green while the cash covers the price.</summary>
public sealed class UnlockStreetAreaButton : Component
{
    public Color32 affordableColor = Theme.Buy;
    public Color32 affordableColor_Shadow = Theme.BuyEdge;
    public Color32 notAffordableColor = Theme.Disabled;
    public Color32 notAffordableColor_Shadow = Theme.DisabledEdge;

    /// <summary>Its lower edge is the shadow.</summary>
    public required Image buttonImage { get; init; }

    public required LocalisedBaseText nameText { get; init; }
    public required Label costText { get; init; }
    public StreetArea? street;

    /// <summary>
    /// Only the name is written here; the price waits for the next frame, because it is read afresh
    /// each time and so follows changes to the street's price.
    /// </summary>
    public void Init(StreetArea street)
    {
        this.street = street;
        nameText.Set(street.Localisation);
    }

    protected override void OnFrame()
    {
        // Until there is both a street and a wallet, the cost stays blank and the face keeps the
        // buy colours that Add gave it.
        if (street is null || Wallet.Instance is not { } wallet) return;
        costText.Text = $"{CurrencyHelper.GetCurrentCurencyText()} {street.FinnalPrice.T()}";
        // Cash equal to the price is enough: 500 covers a street of 500, and 499 does not.
        var affordable = wallet.Money >= street.FinnalPrice;
        buttonImage.Color = affordable ? affordableColor : notAffordableColor;
        buttonImage.EdgeColor = affordable ? affordableColor_Shadow : notAffordableColor_Shadow;
    }

    /// <summary>
    /// Makes the button under the parent at a local point, facing the camera; its face, named "UnlockStreetButton",
    /// takes the press.
    /// </summary>
    public static UnlockStreetAreaButton Add(SceneObject parent, Vector3 at, Action pressed)
    {
        var o = new SceneObject("UnlockStreetCanvas", parent);
        o.Transform.LocalPosition = at;
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(420, 220), ReferenceCameraSize = 45 });
        var face = Kit.Element("UnlockStreetButton");
        var image = face.Add(new Image { Color = Theme.Buy, CornerRadius = 44, EdgeHeight = Theme.Edge, EdgeColor = Theme.BuyEdge, ShadowOffset = 6 });
        face.Add(new Column { Padding = new Padding(20, 20, 22, 30), Spacing = 4, StretchCross = true });
        var name = Kit.Text("Name", "", Theme.TextBody, Theme.White, HorizontalAlign.Center, -1, 64, FontWeight.ExtraBold, outline: 3);
        var cost = Kit.Text("Cost", "", Theme.TextLarge, Theme.White, HorizontalAlign.Center, -1, 90, FontWeight.ExtraBold, outline: 4);
        face.With(name, cost).SetParent(o);
        // The colour is display only and nothing here disables the button, so the action also runs
        // while the street is too dear.
        face.Add(new Button()).Clicked += pressed;
        // The component sits on the face, one level below the canvas object that hangs under the
        // parent.
        return face.Add(new UnlockStreetAreaButton { buttonImage = image, nameText = name.Localised(), costText = cost.Require<Label>() });
    }
}
