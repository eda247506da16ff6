using DoughRun.Core;

namespace DoughRun.Tutorial;

/// <summary>The quests wait while the tutorial runs and start again at its end.</summary>
internal static class QuestsGate
{
    public static void Disable() => GameManager.Instance?.QuestsSystem?.DisableSystem();

    public static void Enable() => GameManager.Instance?.QuestsSystem?.EnableSystem();
}
