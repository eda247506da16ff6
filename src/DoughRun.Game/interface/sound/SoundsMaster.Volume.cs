namespace Velk;

public sealed partial class SoundsMaster
{
    /// <summary>Compounds: lowering to 50 % twice leaves a quarter.</summary>
    public void LowerSoundVolume(LowerSoundVolumeEvent e)
    {
        foreach (var source in GetSoundsByEventId(e.eventId) ?? [])
            Fade(source, source.Volume * e.toVolumePercentage / 100, e.fadeDuration);
    }

    /// <summary>The first lowering recorded for a category stays until the category is restored.</summary>
    public void LowerSoundsCategoryVolume(LowerSoundsCategoryVolumeEvent e)
    {
        if (e.applyForNewSoundsInThisCategory) loweredVolumeForCategories.TryAdd(e.category, e.toVolumePercentage);
        foreach (var source in GetSoundsByCategory(e.category) ?? [])
            Fade(source, source.Volume * e.toVolumePercentage / 100, e.fadeDuration);
    }

    /// <summary>Back to the table volume, without the master volume.</summary>
    public void SetDefaultSoundVolume(SetDefaultSoundVolumeEvent e)
    {
        if (soundsHolder.GetSoundById(e.eventId) is not { } sound) return;
        foreach (var source in GetSoundsByEventId(e.eventId) ?? []) Fade(source, sound.volume, e.fadeDuration);
    }

    public void SetDefaultSoundsCategoryVolume(SetDefaultSoundsCategoryVolumeEvent e)
    {
        loweredVolumeForCategories.Remove(e.category);
        foreach (var source in GetSoundsByCategory(e.category) ?? [])
            if (soundsHolder.GetSoundById(IdFromName(source.Owner.Name)) is { } sound) Fade(source, sound.volume, e.fadeDuration);
    }

    /// <summary>Every cached source of the id plays at the master volume times <paramref name="volume"/>.</summary>
    public void SetVolume(string eventId, float volume)
    {
        foreach (var source in GetSoundsByEventId(eventId) ?? []) source.Volume = soundsHolder.MasterVolume * volume;
    }

    /// <summary>Every source plays at its table volume times the master volume; lowerings are not applied.</summary>
    public void MasterVolumeChanged()
    {
        foreach (var source in GetAllSounds())
            if (soundsHolder.GetSoundById(IdFromName(source.Owner.Name)) is { } sound)
                source.Volume = sound.volume * soundsHolder.MasterVolume;
    }

    private void Fade(AudioSource source, float to, float duration) => player.Fade(source, source.Volume, to, duration);
}
