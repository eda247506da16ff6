/*
 * Makes texts and map keys fit for the JSON writer by putting U+FFFD in place of each unpaired
 * surrogate. A text that needs no change is returned as the same string, without building a new
 * one.
 */
using System.Text;

namespace DoughRun.Core;

/// <summary>Texts as the save can hold them: JSON cannot carry half of a surrogate pair.</summary>
internal static class SaveText
{
    public static string Clean(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF') || IsWellFormed(text)) return text;
        var clean = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                // The increment here steps over the low half, and the loop's own step then moves
                // past the pair.
                clean.Append(text, i++, 2);
                continue;
            }
            clean.Append(char.IsSurrogate(text[i]) ? '\uFFFD' : text[i]);
        }
        return clean.ToString();
    }

    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i])) continue;
            if (!char.IsHighSurrogate(text[i]) || i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])) return false;
            i++;
        }
        return true;
    }
}
