using DoughRun.Interface;

namespace DoughRun.Progression;

/// <summary>A driver's portrait in a frame of its rarity's colour, with its power's icon in the corner.</summary>
public sealed class DriverPortrait : Component
{
    public required Image driverIcon { get; init; }
    public required Image driverMargins { get; init; }
    public required Image powerIcon { get; init; }

    public void Show(string rarity, string specialTag, Core.BoostType type)
    {
        driverIcon.Sprite = DriversInfo.GetSprite(rarity, specialTag);
        // Only the outline takes the rarity's colour; the fill behind the face keeps the one from
        // Build.
        driverMargins.OutlineColor = DriversInfo.GetColor(rarity);
        powerIcon.Sprite = DriversInfo.GetPowerSprite(type);
    }

    public void Show(DriversPair kind) => Show(kind.Rarity, kind.SpecialTag, kind.Type);

    public static SceneObject Build(string name, float size)
    {
        var o = Kit.Element(name, size, size);
        var margins = o.Add(new Image { Color = Theme.Bar, CornerRadius = size * 0.22f, OutlineWidth = 8, RaycastTarget = false });
        var face = Kit.Icon("Face", Sprites.Driver, size - 24);
        // Leaves 12 units of frame on each side: a size of 200 gives a face of 176.
        face.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size - 24, size - 24));
        var power = Kit.Icon("Power", DriversInfo.speedPowerIcon, size * 0.42f);
        // Offset and size scale with the portrait: at 200 the icon is 84 wide and its position is
        // shifted 24 inwards from the corner on both axes.
        power.Require<RectTransform>().At(new Vector2(1, 0), new Vector2(-size * 0.12f, size * 0.12f), new Vector2(size * 0.42f, size * 0.42f));
        o.With(face, power);
        o.Add(new DriverPortrait
        {
            driverIcon = face.Require<Image>(),
            driverMargins = margins,
            powerIcon = power.Require<Image>(),
        });
        return o;
    }
}
