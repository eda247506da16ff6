namespace Velk;

/// <summary>Marks a scene object that the tutorial finds by its name.</summary>
public sealed class TutorialObject : Component;
