namespace DoughRun.Production;

/// <summary>One neighbourhood of the city's list.</summary>
/// <param name="id">Key of its model; the <see cref="CityBlock.Id"/> of its scene object.</param>
/// <param name="name">Folder of its tables and key of its save record; the <see cref="CityBlock.BlockName"/>.</param>
/// <param name="sceneName">Its scene, and the start of its unlock preference.</param>
public sealed record NeighbourhoodDetails(string id, string name, string sceneName, bool isEvent = false);
