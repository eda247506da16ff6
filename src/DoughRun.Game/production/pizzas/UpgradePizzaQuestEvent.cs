using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>A pizza gained one level.</summary>
public sealed class UpgradePizzaQuestEvent : GameEvent;
