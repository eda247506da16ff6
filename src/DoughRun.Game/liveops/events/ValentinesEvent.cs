using DoughRun.Core;

namespace DoughRun.LiveOps;

public sealed class ValentinesEvent(NeighbourhoodEventData data) : NeighbourhoodEvent(data)
{
    public const string EventName = "Valentines";

    public override string Localization => "valentinesNeighbourhood";

    public override void ShowEvent() { }

    public override void GiveRewards() { }

    public override void EventEntered() => OnEvent = true;

    public override void EventExited() => OnEvent = false;

    public override void Update() { }
}
