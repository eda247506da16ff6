using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The special tags the player owns for good once an offer has granted them: they let tagged driver kinds into the
/// random draws, and name the special van models.
/// </summary>
public sealed class SpecialTags
{
    public const string EasterOffer = "hotoffer_easter";
    public const string WinterOffer = "hotoffer_winter";
    public const string ValentinesOffer = "hotoffer_valentines";

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    /// <summary>The save object's record, changed in place so that the next save writes a new tag.</summary>
    public readonly SpecialTagsData data;

    public SpecialTags(SpecialTagsData data)
    {
        this.data = data;
        data.tagsOwned ??= [];
        holder.Value.Tags = this;
    }

    public static SpecialTags? Instance => holder.Value.Tags;

    public void AddTag(string tag)
    {
        if (!data.tagsOwned!.Contains(tag)) data.tagsOwned.Add(tag);
    }

    public bool HasTag(string tag) => data.tagsOwned!.Contains(tag);

    private sealed class Holder
    {
        public SpecialTags? Tags;
    }
}
