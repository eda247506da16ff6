using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The hint over the depot that a newly opened street has van slots waiting: it shows from a street's unlock
/// until the vans panel is next opened, which marks every open street seen.
/// </summary>
public sealed class NewVansWorldPopup : Component
{
    public CityBlock? block;
    public required LocalisedBaseText maxVansText { get; init; }
    public StreetArea[] streets = [];
    private Routine? routine;
    private bool stopped;

    /// <summary>Checks once a second on the global runner, so hiding the hint does not end the checks.</summary>
    public void Init(StreetArea[] streets)
    {
        this.streets = streets;
        routine = CoroutineStarter.RunRoutine(Watch());
    }

    public void Unload()
    {
        CoroutineStarter.Stop(routine);
        stopped = true;
    }

    private IEnumerator Watch()
    {
        yield return Wait.Seconds(1);
        while (!stopped && !Owner.IsDestroyed)
        {
            var street = Array.Find(streets, s => !s.Name.Contains("Delivery Center", StringComparison.Ordinal)
                && s.Unlocked && PlayerPrefsPizza.GetInt(s.Name + "_Seen") != 1);
            if (street is not null) maxVansText.SetFormat("newVans_maxVans", street.MaxVans);
            Owner.SetActive(street is not null);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>A bubble with a van over the text, standing in the world at a local point of the parent; hidden at first.</summary>
    public static NewVansWorldPopup Add(SceneObject parent, Vector3 at)
    {
        var o = new SceneObject("NewVansHint", parent);
        o.Transform.LocalPosition = at;
        o.Add(new Canvas { Mode = CanvasMode.World, WorldSize = new Vector2(300, 150), ReferenceCameraSize = 30 });
        var bubble = Kit.Element("Bubble");
        bubble.Add(new Image { Color = Theme.Card, CornerRadius = 40, EdgeHeight = 8, EdgeColor = Theme.Bar, RaycastTarget = false });
        bubble.Add(new Row { Padding = new Padding(18, 18, 10, 18), Spacing = 8, StretchCross = false, CrossAlign = 0.5f });
        var text = Kit.Text("MaxVans", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, 170, 70, FontWeight.ExtraBold, outline: 3);
        bubble.With(Kit.Icon("Icon", Sprites.Van, 90), text).SetParent(o);
        var hint = o.Add(new NewVansWorldPopup { maxVansText = text.Localised() });
        o.SetActive(false);
        return hint;
    }
}
