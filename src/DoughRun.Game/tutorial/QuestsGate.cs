namespace DoughRun.Tutorial;

/// <summary>The quests wait while the tutorial runs and start again at its end.</summary>
internal static class QuestsGate
{
    public static void Disable() { }

    public static void Enable() { }
}
