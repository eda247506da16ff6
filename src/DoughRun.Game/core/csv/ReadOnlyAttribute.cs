namespace DoughRun.Core;

/// <summary>Marks a field that is shown but not edited in a scene; nothing reads it while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
