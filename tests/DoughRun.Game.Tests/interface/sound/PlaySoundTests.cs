/*
 * Raises play and stop events against the small table of SoundFixture, moves the game clock on and
 * looks at the sources that remain. Clips last 5 seconds there, so the time steps are chosen to
 * fall just before or just after an expected end. A play marked cached can be found and stopped by
 * its event id. Other plays are looked up through their category or object name.
 */
namespace Velk.Tests;

public sealed class PlaySoundTests : IDisposable
{
    private readonly SoundFixture sound = new();

    public void Dispose() => sound.Dispose();

    /// <summary>
    /// A play time of zero or less stands for the whole clip, so both of those rows live 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(0f, SoundFixture.ClipLength)]
    [InlineData(-1f, SoundFixture.ClipLength)]
    public void A_one_shot_plays_its_play_time_or_the_whole_clip_and_is_then_removed(float playTime, float lives)
    {
        SoundFixture.Raise(new PlaySoundEvent("Tap", playTime: playTime));
        var source = sound.Single("Tap");
        Assert.True(source.IsPlaying);
        Assert.Equal("Taps", source.Owner.Parent!.Name);

        // Looks 0.1 s before the expected end and 0.1 s after it, which leaves room for frame
        // steps.
        sound.Game.Seconds(lives - 0.1f);
        Assert.True(source.IsAlive);
        sound.Game.Seconds(0.2f);
        Assert.False(source.IsAlive);
        // A category that has played before gives an empty list here, not null.
        Assert.Empty(sound.Master.GetSoundsByCategory("Taps")!);
    }

    [Fact]
    public void A_source_plays_at_the_master_volume_times_its_own_and_a_fade_in_starts_from_silence()
    {
        SoundFixture.Raise(new PlaySoundEvent("Tap"));
        // Master volume 0.5 times the sound's own 0.8.
        Assert.Equal(0.4f, sound.Single("Tap").Volume, 3);

        SoundFixture.Raise(new PlaySoundEvent("Song", fadeIn: true, fadeDuration: 2));
        var song = sound.Single("Song");
        Assert.Equal(0f, song.Volume);
        sound.Game.Seconds(1);
        // The full level is 0.5 × 0.4 = 0.2, so one second into a two-second fade it stands at
        // 0.1.
        Assert.Equal(0.1f, song.Volume, 2);
        sound.Game.Seconds(1.1f);
        Assert.Equal(0.2f, song.Volume, 3);
    }

    [Fact]
    public void When_the_first_of_two_cached_plays_ends_the_id_is_forgotten_and_a_stop_no_longer_reaches_the_second()
    {
        SoundFixture.Raise(new PlaySoundEvent("Tap", cached: true, playTime: 1));
        sound.Game.Seconds(0.5f);
        SoundFixture.Raise(new PlaySoundEvent("Tap", cached: true));
        Assert.Equal(2, sound.Master.GetSoundsByEventId("Tap")!.Count);

        // At 1.1 s the first play has passed its one second. Its end drops the whole entry for the
        // id, including the second play, which is still sounding.
        sound.Game.Seconds(0.6f);
        Assert.Null(sound.Master.GetSoundsByEventId("Tap"));
        SoundFixture.Raise(new StopSoundEvent("Tap"));
        sound.Game.Frames(2);
        var second = sound.Single("Tap");
        // The second play began at 0.5 s and lasts the full 5 s, so by about 5.6 s it has ended by
        // itself; the stop had found nothing to act on.
        sound.Game.Seconds(4.5f);
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void An_uncached_one_shot_that_ends_forgets_a_cached_play_of_the_same_id()
    {
        SoundFixture.Raise(new PlaySoundEvent("Tap", cached: true));
        SoundFixture.Raise(new PlaySoundEvent("Tap", playTime: 1));
        sound.Game.Seconds(1.1f);
        // The entry is cleared by id, not by source, so the end of the uncached play removes it
        // while the cached source plays on.
        Assert.Null(sound.Master.GetSoundsByEventId("Tap"));
        Assert.Single(sound.Playing("Tap"));
    }

    [Fact]
    public void An_id_with_an_underscore_is_read_back_from_its_object_so_a_stop_finds_it()
    {
        SoundFixture.Raise(new PlaySoundEvent("Shop_Buy", cached: true, loop: true));
        var source = sound.Single("Shop_Buy");
        // The object name is the id, an underscore and the clip name. Underscores inside the id
        // are written as *SEP*, so the first plain underscore still marks where the id ends.
        Assert.Equal("Shop*SEP*Buy_Shop_BuyClip1", source.Owner.Name);

        SoundFixture.Raise(new StopSoundEvent("Shop_Buy"));
        // The id is forgotten as soon as the stop is raised; the source itself is gone only after
        // frames have run.
        Assert.Null(sound.Master.GetSoundsByEventId("Shop_Buy"));
        sound.Game.Frames(2);
        Assert.False(source.IsAlive);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped_and_a_fading_stop_falls_linearly_to_silence()
    {
        SoundFixture.Raise(new PlaySoundEvent("Tap", cached: true, loop: true));
        // Twelve seconds is more than two lengths of the clip, so only looping can keep the source
        // alive.
        sound.Game.Seconds(12);
        var source = sound.Single("Tap");

        SoundFixture.Raise(new StopSoundEvent("Tap", fadeOut: true, fadeOutDuration: 2));
        sound.Game.Seconds(1);
        // Halfway through the two-second fade the level has dropped from 0.4 to 0.2. The source
        // lives until the fade is over, as the checks at 1.9 s and 2.1 s show.
        Assert.Equal(0.2f, source.Volume, 2);
        sound.Game.Seconds(0.9f);
        Assert.True(source.IsAlive);
        sound.Game.Seconds(0.2f);
        Assert.False(source.IsAlive);
    }

    [Fact]
    public void Unknown_ids_clipless_sounds_and_empty_categories_are_logged_and_play_nothing()
    {
        sound.Holder.AddNewSound(new Sound("Silent", "Taps", 1, []));
        // The sound is added after the fixture has handed the table over, so the dictionary is
        // rebuilt before events look the id up.
        sound.Holder.CreateSoundsDictionary();

        SoundFixture.Raise(new PlaySoundEvent("Nope"));
        SoundFixture.Raise(new PlaySoundEvent("Silent"));
        SoundFixture.Raise(new PlaySoundsCategoryEvent("Jingles"));
        SoundFixture.Raise(new StopSoundEvent("Nope"));
        SoundFixture.Raise(new StopSoundsCategoryEvent("Jingles"));
        SoundFixture.Raise(new SetDefaultSoundVolumeEvent("Nope"));

        // Three events name Nope but a single error is logged, and likewise two events name
        // Jingles for one warning.
        Assert.Equal(["No sound with event id Nope found!"], sound.Game.TakeErrors());
        Assert.Equal(["Null clip for event id \"Silent\"!", "No sounds from category \"Jingles\" found!"], sound.Warnings());
        Assert.Empty(sound.Master.GetAllSounds());
    }
}
