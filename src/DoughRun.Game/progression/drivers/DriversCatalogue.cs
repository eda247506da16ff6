/*
 * Lists the driver kinds as a fixed table. At load DriversFactory walks Entries and adds a level 1
 * record without copies for each name the save lacks.
 */
using DoughRun.Core;
using DoughRun.LiveOps;

namespace DoughRun.Progression;

/// <summary>The fifteen driver kinds of the game, in the order a new save gets them.</summary>
public static class DriversCatalogue
{
    public sealed record Entry(string Name, string Rarity, BoostType Type, string SpecialTag);

    /// <summary>
    /// Names serve as keys: records are matched by name, and a copy's id is cut at its first "_" to
    /// find the kind. A name therefore has to be unique and free of underscores, and renaming one
    /// adds a second record beside the saved one.
    /// </summary>
    public static readonly Entry[] Entries =
    [
        new("Fast Dandelion", "Common", BoostType.Speed, ""),
        new("Buff McHulk", "Common", BoostType.Capacity, ""),
        new("Mark Price", "Common", BoostType.Cost, ""),
        new("Ben 'Big' Bonus", "Common", BoostType.Cash, ""),
        new("Speedy Vanzales", "Rare", BoostType.Speed, ""),
        new("Rock Johnson", "Rare", BoostType.Capacity, ""),
        new("Bill Little", "Rare", BoostType.Cost, ""),
        new("Paul Tipmore", "Rare", BoostType.Cash, ""),
        new("Allen Flash", "Epic", BoostType.Speed, ""),
        new("Bob Alot", "Epic", BoostType.Capacity, ""),
        new("Lil Deal", "Epic", BoostType.Cost, ""),
        new("Shome Damoney", "Epic", BoostType.Cash, ""),
        new("Nick Kringle", "Epic", BoostType.Speed, SpecialTags.WinterOffer),
        new("Vizez Azuvaveru", "Epic", BoostType.Cash, SpecialTags.ValentinesOffer),
        new("Riduz Idera", "Epic", BoostType.Capacity, SpecialTags.EasterOffer),
    ];

    /// <summary>
    /// The match is exact and case-sensitive; a null or unknown name gives null.
    /// </summary>
    public static Entry? Find(string? name) => Array.Find(Entries, e => e.Name == name);
}
