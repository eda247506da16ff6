using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The baking ad boost has begun: taps on the bakery now bake at once.</summary>
public sealed class BakingAdBoostStartedEvent : GameEvent;
