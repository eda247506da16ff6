/*
 * Gives callers fixed answers without keeping any state: loading, saving and registering do
 * nothing, so a timer just registered still reads as absent with 0 seconds passed, while trusted
 * time reports itself available.
 */
namespace DoughRun.Core;

public static class ClocksEngine
{
    public static void LoadTimers() { }
    public static void LoadClocks() { }
    public static void SaveCurrentTimers() { }
    public static void SaveCurrentClocks() { }
    public static void LoadCurrentClocks() { }
    public static void RegisterTimer(string id, bool saved, bool idle, bool deleteDuplicate) { }
    public static bool CheckTimerId(string id) => false;
    public static int GetTimerPass(string id) => 0;
    public static void DeleteTimer(string id) { }
}

public static class TimeUtils
{
    public static void SetLastTime() { }
    public static void SetPassedTime() { }
}

public static class TrustedTime
{
    public static bool IsAvailable => true;
}
