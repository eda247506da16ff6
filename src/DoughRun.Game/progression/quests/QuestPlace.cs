using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>The neighbourhood a quest belongs to, named by its id (its text key) or by its block name.</summary>
public static class QuestPlace
{
    /// <summary>Whether the player now looks at that neighbourhood: only there do its events count.</summary>
    public static bool IsCurrent(string? name) =>
        name is not null && City.CurrentBlock is { } block && (block.IsThisBlock(name) || block.Id == name);

    public static NeighbourhoodDetails? Details(string? name) =>
        City.instance?.neighbourhoods.Find(n => n.id == name || n.name == name);

    /// <summary>The neighbourhood's own production model, also while another one is shown.</summary>
    public static CityBlockManager? Model(string? name)
    {
        if (Details(name) is { } details) return City.PreloadedCityBlocks.GetValueOrDefault(details.id);
        if (City.CurrentBlock is { } block && name is not null && block.IsThisBlock(name)) return block.BlockManager;
        return null;
    }

    /// <summary>An event neighbourhood whose event is over (or not on): its quests can no longer be finished.</summary>
    public static bool IsClosedEvent(string? name) =>
        Details(name) is { isEvent: true } details && !City.AvailableNeighbourhoodsIds().Contains(details.id);

    /// <summary>Whether the street is open in that model: a free starting street, open when read, or bought since.</summary>
    public static bool StreetUnlocked(CityBlockManager model, PreLoadedStreet street) =>
        street.price == 0 || street.unlocked || model.record.unlockedStreets.GetValueOrDefault(street.name);
}
