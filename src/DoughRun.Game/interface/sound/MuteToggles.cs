using DoughRun.Core;

namespace Velk;

/// <summary>Music is switched on (true) or off.</summary>
public sealed class MusicToggle(bool toggle) : GameEvent
{
    public bool toggle = toggle;
}

/// <summary>Sound effects are switched on (true) or off.</summary>
public sealed class SoundToggle(bool toggle) : GameEvent
{
    public bool toggle = toggle;
}
