namespace DoughRun.Core;

/// <summary>The trusted moment the player last left, kept as calendar fields in the save object.</summary>
internal static class TimeStamp
{
    public const string SetKey = "UtilTimeSet";

    // The fraction of the second keeps short absences whole; a stamp without it is on the second.
    public const string MillisecondKey = "UTMillisecond";

    private static readonly string[] FieldKeys = ["UTYear", "UTMonth", "UTDay", "UTHour", "UTMinute", "UTSecond"];

    public static bool IsSet => PlayerPrefsPizza.GetInt(SetKey) == 1;

    public static void Write(DateTime utc)
    {
        PlayerPrefsPizza.SetInt(SetKey, 1);
        int[] fields = [utc.Year, utc.Month, utc.Day, utc.Hour, utc.Minute, utc.Second];
        for (var i = 0; i < FieldKeys.Length; i++) PlayerPrefsPizza.SetInt(FieldKeys[i], fields[i]);
        PlayerPrefsPizza.SetInt(MillisecondKey, utc.Millisecond);
    }

    /// <summary>False when no stamp was written, or when its fields make no date.</summary>
    public static bool TryRead(out DateTime utc)
    {
        utc = default;
        if (!IsSet) return false;
        var f = Array.ConvertAll(FieldKeys, k => PlayerPrefsPizza.GetInt(k));
        var ms = PlayerPrefsPizza.GetInt(MillisecondKey);
        if (f[0] is < 1 or > 9999 || f[1] is < 1 or > 12 || f[2] < 1 || f[2] > DateTime.DaysInMonth(f[0], f[1])
            || f[3] is < 0 or > 23 || f[4] is < 0 or > 59 || f[5] is < 0 or > 59 || ms is < 0 or > 999)
            return false;
        utc = new DateTime(f[0], f[1], f[2], f[3], f[4], f[5], ms, DateTimeKind.Utc);
        return true;
    }
}
