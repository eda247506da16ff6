namespace DoughRun.Game;

/// <summary>What the player started the game with.</summary>
/// <param name="Developer">Developer keys and tools are on.</param>
/// <param name="BackendUrl">A game server to play with; none for the one inside the game.</param>
public sealed record GameOptions(bool Developer = false, string? BackendUrl = null);
