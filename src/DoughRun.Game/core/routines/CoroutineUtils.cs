namespace DoughRun.Core;

/// <summary>Carries the routines of plain objects; it has no behaviour of its own.</summary>
public sealed class CoroutineUtils : Component;
