namespace DoughRun.Core;

/// <summary>Marks a field that a text table may set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeCSVAttribute : Attribute;
