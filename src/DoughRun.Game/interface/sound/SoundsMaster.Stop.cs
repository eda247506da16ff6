namespace Velk;

public sealed partial class SoundsMaster
{
    public void StopSound(StopSoundEvent e)
    {
        if (!currentPlayingSounds.TryGetValue(e.eventId, out var sources)) return;
        foreach (var source in sources) End(source, e.eventId, e.fadeOut, e.fadeOutDuration, removeFromCurrentPlaying: false);
        currentPlayingSounds.Remove(e.eventId);
    }

    public void StopSoundsCategory(StopSoundsCategoryEvent e)
    {
        foreach (var source in GetSoundsByCategory(e.category) ?? [])
            End(source, IdFromName(source.Owner.Name), e.fadeOut, e.fadeOutDuration, removeFromCurrentPlaying: true);
        if (!currentPlayingCategoriesLoop.Remove(e.category, out var playlist)) return;
        StopRoutine(playlist.routine);
    }

    public void MusicToggle(MusicToggle e)
    {
        musicMuted = !e.toggle;
        if (e.toggle) return;
        EndAll(Sound.IsMusicCategory);
        // A restarted playlist waits while music is muted, so its first clip after switching on fades in anew.
        foreach (var (category, playlist) in currentPlayingCategoriesLoop.ToList())
        {
            if (!Sound.IsMusicCategory(category)) continue;
            StopRoutine(playlist.routine);
            StartPlaylist(category, playlist.sounds);
        }
    }

    /// <summary>Switching off ends every source that is not music; a playlist of effects then waits after its clip.</summary>
    public void SoundToggle(SoundToggle e)
    {
        soundMuted = !e.toggle;
        if (e.toggle) return;
        EndAll(category => !Sound.IsMusicCategory(category));
    }

    /// <summary>Ends, on a later frame, every source of the categories that match.</summary>
    private void EndAll(Func<string, bool> categories)
    {
        foreach (var (category, parent) in categoryParents.ToList())
            if (categories(category))
                foreach (var source in SourcesUnder(parent))
                    End(source, IdFromName(source.Owner.Name), fadeOut: false, 0, removeFromCurrentPlaying: true);
    }

    /// <summary>Fades the source out over <paramref name="duration"/> seconds and destroys it then, or destroys it next frame.</summary>
    private void End(AudioSource source, string eventId, bool fadeOut, float duration, bool removeFromCurrentPlaying)
    {
        if (!source.IsAlive || source.Owner.IsDestroying) return;
        if (fadeOut) player.Fade(source, source.Volume, 0, duration);
        StartRoutine(DestroySound(eventId, fadeOut ? duration : 0, source.Owner, removeFromCurrentPlaying));
    }
}
