namespace DoughRun.Core;

/// <summary>Bounds that a save text must keep before anything is allocated for it.</summary>
internal static class SaveLimits
{
    /// <summary>The deepest record of the save is seven levels down; the rest is room for older and newer forms.</summary>
    public const int MaxDepth = 32;

    /// <summary>Bytes of JSON; a save of a long game is some tens of kilobytes.</summary>
    public const int MaxDataBytes = 16 * 1024 * 1024;

    /// <summary>Characters of the save text: Base64 of the largest data with its header.</summary>
    public const int MaxTextLength = (MaxDataBytes + 8) / 3 * 4 + 4;

    /// <summary>One LZ4 block byte expands to at most 255 bytes.</summary>
    public const long Lz4MaxRatio = 255;

    /// <summary>One deflate byte expands to at most 1032 bytes.</summary>
    public const long DeflateMaxRatio = 1032;
}
