namespace DoughRun.Core;

public static class CSVUtils
{
    /// <summary>
    /// The index of the line after the first one, from <paramref name="currentReadIndex"/> on, that begins with
    /// <paramref name="jumpPosition"/>. Without such a line it is the number of lines, so that a reader from there
    /// reads nothing; the caller tells its own table's error.
    /// </summary>
    public static int JumpToReadIndex(string[] readedLines, int currentReadIndex, string jumpPosition)
    {
        for (var i = Math.Max(0, currentReadIndex); i < readedLines.Length; i++)
            if (readedLines[i].StartsWith(jumpPosition, StringComparison.Ordinal)) return i + 1;
        return readedLines.Length;
    }
}
