using DoughRun.Core;

namespace DoughRun.Interface;

/// <summary>The player asks to hire the manager: the shop opens on its packs, scrolled to the manager.</summary>
public sealed class HireManagerEvent : GameEvent;
