namespace DoughRun.Core;

/// <summary>The owned special tags, in the order they were added.</summary>
public sealed class SpecialTagsData : ISaveRecord
{
    /// <summary>Absent in a new save; the special tags make it.</summary>
    public List<string>? tagsOwned;

    public void Visit(SaveFields fields) => fields.List(nameof(tagsOwned), ref tagsOwned, Codec.String);
}
