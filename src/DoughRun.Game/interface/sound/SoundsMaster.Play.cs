using System.Collections;
using System.Globalization;

namespace Velk;

public sealed partial class SoundsMaster
{
    /// <summary>Seconds over which each clip of a playlist fades in.</summary>
    public const float PlaylistFadeIn = 1;

    public void PlaySound(PlaySoundEvent e)
    {
        if (soundsHolder.GetSoundById(e.eventId) is not { } sound)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "No sound with event id {0} found!", e.eventId));
            return;
        }
        if (IsMuted(sound)) return;
        if (sound.GetClip() is not { } clip)
        {
            Log.Warning($"Null clip for event id \"{e.eventId}\"!");
            return;
        }
        var source = player.CreateAndPlayAudio(clip, VolumeFor(sound), e.loop, e.fadeIn, e.fadeDuration, e.playTime, e.pitch);
        if (source is null) return;
        Place(source, sound, clip, e.cached);
        if (!e.loop) StartRoutine(DestroySound(sound.eventId, e.playTime > 0 ? e.playTime : clip.Length, source.Owner));
    }

    public void PlaySoundsCategory(PlaySoundsCategoryEvent e)
    {
        var sounds = soundsHolder.GetSoundsByCategory(e.category);
        if (sounds.Count == 0)
        {
            Log.Warning($"No sounds from category \"{e.category}\" found!");
            return;
        }
        if (currentPlayingCategoriesLoop.ContainsKey(e.category)) return;
        StartPlaylist(e.category, sounds);
    }

    private void StartPlaylist(string category, List<Sound> sounds) =>
        currentPlayingCategoriesLoop[category] = new LoopedCategory(StartRoutine(Playlist(sounds)), sounds);

    /// <summary>Endless: one clip after another, each followed by its sound's pause, none overlapping.</summary>
    private IEnumerator Playlist(List<Sound> sounds)
    {
        var misses = 0;
        while (true)
        {
            var sound = Chance.Pick(sounds);
            while (IsMuted(sound)) yield return null;
            var clip = sound.GetClip();
            var source = player.CreateAndPlayAudio(clip, VolumeFor(sound), loop: false, fadeIn: true, PlaylistFadeIn);
            if (source is null || clip is null)
            {
                // A playlist none of whose sounds has a clip tries again next frame rather than hold this one.
                if (++misses % sounds.Count == 0) yield return null;
                continue;
            }
            misses = 0;
            Place(source, sound, clip, cached: true);
            StartRoutine(DestroySound(sound.eventId, clip.Length, source.Owner));
            yield return Wait.Seconds(clip.Length + sound.delayBetweenClips);
        }
    }

    /// <summary>Names the source after its id and clip, keeps it by id when cached and puts it under its category.</summary>
    private void Place(AudioSource source, Sound sound, AudioClip clip, bool cached)
    {
        source.Owner.Name = SourceName(sound.eventId, clip);
        if (cached)
        {
            if (!currentPlayingSounds.TryGetValue(sound.eventId, out var list)) currentPlayingSounds[sound.eventId] = list = [];
            list.Add(source);
        }
        source.Owner.SetParent(CategoryParent(sound.category));
    }

    /// <summary>
    /// The end of a source after <paramref name="playTime"/> seconds; it forgets every cached source of the id, not
    /// only this one.
    /// </summary>
    private IEnumerator DestroySound(string eventId, float playTime, SceneObject sourceObject, bool removeFromCurrentPlaying = true)
    {
        yield return Wait.Seconds(playTime);
        if (removeFromCurrentPlaying) currentPlayingSounds.Remove(eventId);
        sourceObject.Destroy();
    }
}
