using DoughRun.Core;

namespace DoughRun.LiveOps;

public sealed class EasterEvent(NeighbourhoodEventData data) : NeighbourhoodEvent(data)
{
    public const string EventName = "Easter";

    public override string Localization => "easterNeighbourhood";

    public override void ShowEvent() { }

    public override void GiveRewards() { }

    public override void EventEntered() => OnEvent = true;

    public override void EventExited() => OnEvent = false;

    public override void Update() { }
}
