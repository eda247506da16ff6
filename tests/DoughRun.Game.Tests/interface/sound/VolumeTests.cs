/*
 * Checks how the volume of a playing source follows from the master volume, the sound's own volume
 * and any lowering in force. Lowering and restoring go through events, for a whole category or for
 * one id. The tuning methods are called on the master and the holder directly. The last test
 * covers the lookups by which sources are selected.
 */
namespace Velk.Tests;

public sealed class VolumeTests : IDisposable
{
    private readonly SoundFixture sound = new();

    public void Dispose() => sound.Dispose();

    [Fact]
    public void A_lowered_category_plays_its_new_clips_lowered_until_it_is_restored()
    {
        SoundFixture.Raise(new LowerSoundsCategoryVolumeEvent("Background", 50));
        // A second lowering of an already lowered category is ignored: the percentage stays at 50.
        SoundFixture.Raise(new LowerSoundsCategoryVolumeEvent("Background", 10));
        Assert.Equal(50, sound.Master.GetLoweredVolumePercentageForCategory("Background"));

        SoundFixture.Raise(new PlaySoundsCategoryEvent("Background"));
        sound.Game.Seconds(1.05f);
        var birds = sound.Single("Birds");
        // Master 0.5 times own 0.8 times the lowering of 50% gives 0.2, reached once the clip's
        // fade-in is over.
        Assert.Equal(0.2f, birds.Volume, 3);

        SoundFixture.Raise(new SetDefaultSoundsCategoryVolumeEvent("Background", fadeDuration: 1));
        sound.Game.Seconds(1.05f);
        Assert.Equal(0.8f, birds.Volume, 3);
        // -1 says that no lowering is stored for the category.
        Assert.Equal(-1, sound.Master.GetLoweredVolumePercentageForCategory("Background"));
    }

    [Fact]
    public void Lowering_a_category_for_now_only_leaves_its_later_plays_alone()
    {
        SoundFixture.Raise(new PlaySoundEvent("Tap"));
        // With the flag off only the sources now playing are lowered: Tap falls from 0.4 to 0.2,
        // while Shop_Buy starts later at its full 0.5 × 0.6 = 0.3.
        SoundFixture.Raise(new LowerSoundsCategoryVolumeEvent("Taps", 50, applyForNewSoundsInThisCategory: false));
        sound.Game.Frames(2);
        Assert.Equal(0.2f, sound.Single("Tap").Volume, 3);

        SoundFixture.Raise(new PlaySoundEvent("Shop_Buy"));
        Assert.Equal(0.3f, sound.Single("Shop_Buy").Volume, 3);
    }

    /// <summary>
    /// Two cuts of 50% take 0.4 to 0.2 and then 0.1. A percentage above 100 leaves the level at
    /// 0.4.
    /// </summary>
    [Theory]
    [InlineData(150f, 0.4f)]
    [InlineData(50f, 0.1f)]
    public void Lowering_an_id_compounds_and_never_raises(float percent, float after)
    {
        // Cached, because the lowering that follows finds its sources by event id.
        SoundFixture.Raise(new PlaySoundEvent("Tap", cached: true));
        SoundFixture.Raise(new LowerSoundVolumeEvent("Tap", percent));
        sound.Game.Frames(2);
        SoundFixture.Raise(new LowerSoundVolumeEvent("Tap", percent));
        sound.Game.Frames(2);
        Assert.Equal(after, sound.Single("Tap").Volume, 3);

        SoundFixture.Raise(new SetDefaultSoundVolumeEvent("Tap"));
        sound.Game.Frames(2);
        // Restoring sets the sound's own 0.8, not the 0.4 at which a new play starts.
        Assert.Equal(0.8f, sound.Single("Tap").Volume, 3);
    }

    [Fact]
    public void The_tuning_volumes_act_at_once_on_what_plays()
    {
        SoundFixture.Raise(new PlaySoundEvent("Tap", cached: true));
        SoundFixture.Raise(new PlaySoundEvent("Song"));
        sound.Master.SetVolume("Tap", 0.2f);
        // The given volume is still multiplied by the master: 0.2 × 0.5 = 0.1.
        Assert.Equal(0.1f, sound.Single("Tap").Volume, 3);

        sound.Holder.SetMasterVolume(0.25f);
        sound.Master.MasterVolumeChanged();
        // The level is worked out afresh from the table, 0.25 × 0.8, so the 0.2 set on Tap above
        // no longer counts.
        Assert.Equal(0.2f, sound.Single("Tap").Volume, 3);
        Assert.Equal(0.1f, sound.Single("Song").Volume, 3);
    }

    [Fact]
    public void The_queries_find_sources_by_category_and_leave_out_what_is_excluded()
    {
        SoundFixture.Raise(new PlaySoundEvent("Tap"));
        SoundFixture.Raise(new PlaySoundEvent("Shop_Buy"));
        SoundFixture.Raise(new PlaySoundEvent("Song"));
        SoundFixture.Raise(new PlaySoundEvent("Birds"));

        // A category that has played nothing gives null, so callers must tell that apart from an
        // empty list.
        Assert.Null(sound.Master.GetSoundsByCategory("Jingles"));
        Assert.Equal(2, sound.Master.GetSoundsByCategory("Taps")!.Count);
        Assert.Single(sound.Master.GetSoundsByCategory("Mus", onlyExact: false)!);
        // The first list leaves out categories by part of their name, the second leaves out ids.
        // Song, Birds and Shop_Buy drop out of the four, and Tap remains.
        Assert.Equal(["Tap"], sound.Master.GetAllSounds(["Mus", "Back"], ["Shop_Buy"]).Select(s => SoundsMaster.IdFromName(s.Owner.Name)));
    }
}
