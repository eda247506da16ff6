/*
 * Covers category playlists and the two mute switches, which together decide what may sound. A
 * playlist starts with PlaySoundsCategoryEvent, fades its clips in and goes on until the category
 * is stopped or muted. The toggle events carry true for "on", while the stored preferences hold 1
 * for "muted". Each test builds its own SoundFixture because the starting mutes and the table
 * differ between them.
 */
using DoughRun.Core;

namespace Velk.Tests;

public sealed class PlaylistAndMuteTests
{
    [Fact]
    public void A_playlist_plays_one_clip_after_another_with_the_sounds_pause_between_and_starts_only_once()
    {
        // The table is changed before the master is initialised with it, so the pause is in place
        // for the first playlist.
        using var sound = new SoundFixture(table: t => t.GetSoundById("Birds")!.delayBetweenClips = 2);
        SoundFixture.Raise(new PlaySoundsCategoryEvent("Background"));
        SoundFixture.Raise(new PlaySoundsCategoryEvent("Background"));
        var first = sound.Single("Birds");
        Assert.Equal(0f, first.Volume);
        // The second request for a running category must not start a second source.
        Assert.Single(sound.Master.GetSoundsByEventId("Birds")!);

        sound.Game.Seconds(1.05f);
        // Playlist clips begin silent and reach 0.5 × 0.8 = 0.4 after about a second.
        Assert.Equal(0.4f, first.Volume, 3);
        // This brings the clock to 5.15 s, past the clip's end at 5. The pause of 2 s then runs to
        // about 7, so 6.85 s is still silent and 7.05 s has a new source.
        sound.Game.Seconds(4.1f);
        Assert.False(first.IsAlive);
        Assert.Empty(sound.Playing("Birds"));
        sound.Game.Seconds(1.7f);
        Assert.Empty(sound.Playing("Birds"));
        sound.Game.Seconds(0.2f);
        Assert.NotSame(first, sound.Single("Birds"));
    }

    [Fact]
    public void A_stopped_playlist_ends_its_clips_and_can_start_again()
    {
        using var sound = new SoundFixture();
        SoundFixture.Raise(new PlaySoundsCategoryEvent("Music"));
        SoundFixture.Raise(new StopSoundsCategoryEvent("Music"));
        // Two clip lengths pass, enough for a next clip to show up if the playlist were still
        // running.
        sound.Game.Seconds(10);
        Assert.Empty(sound.Playing("Song"));

        SoundFixture.Raise(new PlaySoundsCategoryEvent("Music"));
        Assert.Single(sound.Playing("Song"));
    }

    [Fact]
    public void With_sound_muted_at_start_effects_and_the_background_wait_while_music_plays()
    {
        using var sound = new SoundFixture(soundMuted: 1);
        SoundFixture.Raise(new PlaySoundEvent("Tap"));
        SoundFixture.Raise(new PlaySoundsCategoryEvent("Background"));
        SoundFixture.Raise(new PlaySoundsCategoryEvent("Music"));
        sound.Game.Seconds(1);
        Assert.Empty(sound.Playing("Tap"));
        Assert.Empty(sound.Playing("Birds"));
        Assert.Single(sound.Playing("Song"));

        // The background was asked for while muted and is not asked for again, so the master has
        // to remember the request and start it now.
        SoundFixture.Raise(new SoundToggle(true));
        sound.Game.Frames(1);
        Assert.Single(sound.Playing("Birds"));
    }

    [Fact]
    public void Music_switched_off_is_gone_next_frame_and_switched_on_fades_in_a_new_clip_within_a_frame()
    {
        using var sound = new SoundFixture();
        SoundFixture.Raise(new PlaySoundsCategoryEvent("Music"));
        SoundFixture.Raise(new PlaySoundEvent("Tap", loop: true));
        var clip = sound.Single("Song");

        SoundFixture.Raise(new MusicToggle(false));
        // A direct play of a music sound must be held back too, not only the playlist.
        SoundFixture.Raise(new PlaySoundEvent("Song"));
        sound.Game.Frames(1);
        Assert.False(clip.IsAlive);
        // Longer than one clip, so a playlist that kept going in secret would have shown itself.
        // Tap survives because it loops and is no music.
        sound.Game.Seconds(8);
        Assert.Empty(sound.Playing("Song"));
        Assert.Single(sound.Playing("Tap"));

        SoundFixture.Raise(new MusicToggle(true));
        sound.Game.Frames(1);
        var again = sound.Single("Song");
        // A small bound stands in place of exact zero because the frame that starts the clip may
        // already have moved its fade.
        Assert.True(again.Volume < 0.05f);
        sound.Game.Seconds(1.05f);
        Assert.Equal(0.2f, again.Volume, 3);
    }

    [Fact]
    public void Sound_switched_off_ends_the_effects_and_leaves_every_music_category()
    {
        // CalmMusic only contains the word Music, yet it has to count as music and survive the
        // sound switch.
        using var sound = new SoundFixture(table: t => t.AddNewSound(SoundFixture.Make("Hum", "CalmMusic", 0.5f)));
        SoundFixture.Raise(new PlaySoundEvent("Tap", cached: true, loop: true));
        SoundFixture.Raise(new PlaySoundEvent("Song", loop: true));
        SoundFixture.Raise(new PlaySoundEvent("Hum", loop: true));
        SoundFixture.Raise(new SoundToggle(false));
        SoundFixture.Raise(new PlaySoundEvent("Tap"));
        sound.Game.Frames(1);
        Assert.Empty(sound.Playing("Tap"));
        Assert.Null(sound.Master.GetSoundsByEventId("Tap"));
        Assert.Single(sound.Playing("Song"));
        Assert.Single(sound.Playing("Hum"));
    }

    /// <summary>
    /// Only a stored 1 counts as muted. The 5 is treated as unmuted, so flipping it stores 1 and
    /// reports off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(5, 1, false)]
    public void Flipping_a_switch_stores_its_opposite_and_tells_whether_it_is_now_on(int before, int after, bool on)
    {
        using var sound = new SoundFixture();
        // The save file is static, so a fresh one is put in before the starting values are
        // written.
        PlayerPrefsPizza.saveFile = new SaveFile();
        PlayerPrefsPizza.SetInt(MutePreferences.MusicMuted, before);
        PlayerPrefsPizza.SetInt(MutePreferences.SoundMuted, before);

        Assert.Equal(on, MutePreferences.FlipMusic());
        Assert.Equal(on, MutePreferences.FlipSound());
        Assert.Equal(after, PlayerPrefsPizza.GetInt(MutePreferences.MusicMuted));
        Assert.Equal(after, PlayerPrefsPizza.GetInt(MutePreferences.SoundMuted));
        // The test raises no event itself, so the flips alone must have brought the master's flags
        // into line.
        Assert.Equal(!on, sound.Master.musicMuted);
        Assert.Equal(!on, sound.Master.soundMuted);
    }
}
