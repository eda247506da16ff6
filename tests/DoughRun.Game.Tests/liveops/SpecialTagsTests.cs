/*
 * Checks that SpecialTags writes through to the save record it is given, so a tag outlives
 * serialization and adding it twice leaves one entry.
 */
using DoughRun.Core;
using DoughRun.LiveOps;

namespace DoughRun.Game.Tests.LiveOps;

public sealed class SpecialTagsTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_save_owns_no_tag_and_a_tag_is_added_once_and_kept_in_the_record()
    {
        var save = new SaveFile();
        var tags = new SpecialTags(save.SpecialTagsData);
        Assert.False(tags.HasTag(SpecialTags.EasterOffer));
        tags.AddTag(SpecialTags.EasterOffer);
        tags.AddTag(SpecialTags.EasterOffer);
        Assert.Equal([SpecialTags.EasterOffer], save.SpecialTagsData.tagsOwned!);

        var read = SaveJson.Deserialize<SaveFile>(SaveJson.Serialize(save))!;
        Assert.True(new SpecialTags(read.SpecialTagsData).HasTag(SpecialTags.EasterOffer));
        // The shared instance is never assigned here, and it must not answer to this literal.
        Assert.False(SpecialTags.Instance!.HasTag("HotOffer_Easter"));
    }
}
