namespace Velk;

/// <summary>Marks the settings type that a tutorial is played with; the framework never reads it.</summary>
public interface ITutorialSettings;
