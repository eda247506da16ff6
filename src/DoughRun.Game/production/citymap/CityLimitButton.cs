using DoughRun.Core;
using Velk;

namespace DoughRun.Production;

/// <summary>An area of the map outside the playable city: a press only makes a sound.</summary>
public sealed class CityLimitButton : Component
{
    public void OnPressed() => EventManager.Raise(new PlaySoundEvent(SoundIds.TapUnopenedArea));
}
