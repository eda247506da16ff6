using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>Turns the saved event records into events, in their order; a record of an unknown name stays unused.</summary>
public sealed class NeighbourhoodEventsFactory
{
    public NeighbourhoodEventsFactory(IEnumerable<NeighbourhoodEventData> records)
    {
        foreach (var record in records)
        {
            NeighbourhoodEvent? made = record.name switch
            {
                ValentinesEvent.EventName => new ValentinesEvent(record),
                EasterEvent.EventName => new EasterEvent(record),
                _ => null,
            };
            if (made is not null) Events.Add(made);
        }
    }

    public List<NeighbourhoodEvent> Events { get; } = [];
}
