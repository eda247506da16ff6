using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// The events' places on the city map: a running event shows its clock on the place's ribbon, and a press opens the
/// event's popup; before the start it is still a place that is not open.
/// </summary>
public static class EventMapEntries
{
    public const string ClockName = "EventClock";

    public static void AddTo(SceneObject map)
    {
        foreach (var look in EventLook.All)
        {
            if (map.Find("Location_" + look.Name) is not { } location || location.Find("Ribbon") is not { } ribbon) continue;
            var clock = Kit.Element(ClockName);
            clock.Add(new Image { Color = Theme.Card, CornerRadius = 40, RaycastTarget = false });
            var text = Kit.Text("Text", "", Theme.TextBody, Theme.GainYellow, HorizontalAlign.Center, -1, 60, FontWeight.ExtraBold);
            text.Require<RectTransform>().Stretch(16, 8, 16, 0);
            clock.With(text);
            clock.SetActive(false);
            ribbon.With(clock);
            var name = look.Name;
            var pin = location.Find("Pin")?.Get<Image>();
            location.Add(new EventMapEntry { eventName = name, clock = clock, text = text.Require<Label>(), pin = pin });
            if (location.Find("Pin")?.Get<Button>() is not { } press) continue;
            press.RemoveAllListeners();
            press.Clicked += () => Pressed(name);
        }
    }

    private static void Pressed(string name)
    {
        if (NeighbourhoodEventsManager.Instance?.GetEvent(name) is { Started: true, RewardsGiven: false } && EventPanel.For(name) is { } panel)
        {
            panel.ShowPopup();
            return;
        }
        CityMap.OpenComingSoon();
    }
}

/// <summary>Hands the place's clock to its event's panel, which keeps it up while the event runs.</summary>
public sealed class EventMapEntry : Component
{
    public required string eventName { get; init; }
    public required SceneObject clock { get; init; }
    public required Label text { get; init; }
    public Image? pin { get; init; }

    // After the place's own frame, which draws every place that is not for sale as locked.
    protected override void OnLateFrame()
    {
        if (EventPanel.For(eventName) is not { } panel) return;
        panel.parts.MapEntry ??= clock;
        panel.parts.MapClock = text;
        var open = NeighbourhoodEventsManager.Instance?.GetEvent(eventName) is { Started: true, RewardsGiven: false };
        clock.SetActive(open);
        if (!open || pin is null) return;
        var here = string.Equals(GameManager.Instance?.currentScene, eventName, StringComparison.OrdinalIgnoreCase);
        pin.Sprite = here ? CityMapSprites.PinCurrent : CityMapSprites.Pin;
    }
}
