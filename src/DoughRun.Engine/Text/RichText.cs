/*
 * Turns a tagged string into a flat list of styled atoms, one per visible character, line break or
 * picture. Parse walks the text once; at a '<' it asks TryTag for the tag's bounds, and Apply then
 * either changes the open styles or adds a break or picture. Open sizes, colours and offsets sit
 * on separate stacks, so tags of different kinds may close in any order. Each atom carries its
 * finished style, so the layout code needs no knowledge of tags.
 */
using System.Globalization;
using System.Text;

namespace DoughRun.Engine;

/// <summary>One character or picture of a parsed text, with the style it is drawn in.</summary>
internal readonly record struct Atom(char Char, string? Sprite, float Size, Color32 Color, FontWeight Weight, float VOffset)
{
    public bool IsBreak => Sprite is null && Char == '\n';
    public bool IsSpace => Sprite is null && Char == ' ';
}

/// <summary>
/// Reads the rich-text tags: b, color, size, voffset, sprite and br, with their closing forms. A tag it does not know,
/// or one left unclosed, stays in the text as it was written.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// Looked up after hex parsing has failed, and without regard to case, so "Red" and "red" give
    /// the same colour.
    /// </summary>
    private static readonly Dictionary<string, Color32> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color32.White,
        ["black"] = Color32.Black,
        ["red"] = Color32.Hex("#E8453C"),
        ["green"] = Color32.Hex("#7BE07F"),
        ["blue"] = Color32.Hex("#3F86D6"),
        ["yellow"] = Color32.Hex("#FFC93C"),
        ["orange"] = Color32.Hex("#FF9F43"),
    };

    /// <summary>
    /// The size, color and weight given here apply wherever no tag is open. With rich false, '&lt;'
    /// is an ordinary character and no tag is read.
    /// </summary>
    public static List<Atom> Parse(string text, float size, Color32 color, FontWeight weight, bool rich)
    {
        var atoms = new List<Atom>(text.Length);
        var sizes = new Stack<float>();
        var colors = new Stack<Color32>();
        var offsets = new Stack<float>();
        // A depth count rather than a flag: after two nested b tags, one closing tag still leaves
        // the text bold.
        var bold = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            // Dropping '\r' leaves "\r\n" as a single break.
            if (c == '\r') { i++; continue; }
            if (rich && c == '<' && TryTag(text, i, out var tag, out var end))
            {
                var current = Style();
                // When Apply refuses the tag, control falls through and the '<' is added as a
                // plain character; the rest of the tag follows one character at a time.
                if (Apply(tag, current, atoms)) { i = end + 1; continue; }
            }
            var s = Style();
            atoms.Add(new Atom(c == '\t' ? ' ' : c, null, s.Size, s.Color, s.Weight, s.VOffset));
            i++;
        }
        return atoms;

        Atom Style() => new('\0', null, sizes.Count > 0 ? sizes.Peek() : size, colors.Count > 0 ? colors.Peek() : color,
            bold > 0 ? FontWeight.ExtraBold : weight, offsets.Count > 0 ? offsets.Peek() : 0);

        bool Apply(string tag, Atom current, List<Atom> into)
        {
            var (name, value) = Split(tag);
            switch (name)
            {
                case "b": bold++; return true;
                // A closing tag with nothing open is still consumed, so it leaves no trace in the
                // text. The other closing tags do the same.
                case "/b": if (bold > 0) bold--; return true;
                case "br": into.Add(current with { Char = '\n' }); return true;
                case "/color": if (colors.Count > 0) colors.Pop(); return true;
                case "/size": if (sizes.Count > 0) sizes.Pop(); return true;
                case "/voffset": if (offsets.Count > 0) offsets.Pop(); return true;
                case "color" when ParseColor(value, out var col): colors.Push(col); return true;
                // A failed parse in a guard like this one drops to the default case, which keeps a
                // tag such as "size=abc" in the text.
                case "size" when ParseSize(value, current.Size, size, out var sz): sizes.Push(sz); return true;
                case "voffset" when ParseLength(value, current.Size, out var off): offsets.Push(off); return true;
                case "sprite" when SpriteName(tag) is { } sprite:
                    into.Add(current with { Char = '\uFFFC', Sprite = sprite });
                    return true;
                default:
                    // The short form, as in <#FF9F43>, pushes onto the same stack as color, so
                    // /color closes it.
                    if (name.StartsWith('#') && ParseColor(name, out var shortColor)) { colors.Push(shortColor); return true; }
                    return false;
            }
        }
    }

    /// <summary>Strips the tags, for measuring and for tests.</summary>
    public static string Plain(string text)
    {
        // Size, colour and weight do not affect the characters. A picture becomes one placeholder,
        // so the string's positions match the atom indices of the same text parsed as rich.
        var atoms = Parse(text, 1, Color32.White, FontWeight.Bold, rich: true);
        var b = new StringBuilder(atoms.Count);
        foreach (var a in atoms) b.Append(a.Sprite is null ? a.Char : '\uFFFC');
        return b.ToString();
    }

    private static bool TryTag(string text, int start, out string tag, out int end)
    {
        tag = "";
        end = text.IndexOf('>', start + 1);
        var nextOpen = text.IndexOf('<', start + 1);
        // Another '<' before the next '>' means this one opens no tag: in "1 < 2 <b>" the first
        // stays text and the second is read. The length limit keeps a stray '<' from pairing with
        // a distant '>'.
        if (end < 0 || (nextOpen >= 0 && nextOpen < end) || end - start > 96) return false;
        tag = text.Substring(start + 1, end - start - 1).Trim();
        return tag.Length > 0;
    }

    private static (string Name, string Value) Split(string tag)
    {
        var eq = tag.IndexOf('=');
        var space = tag.IndexOf(' ');
        // The name ends at whichever comes first, '=' or a space. "color=red" gives ("color",
        // "red"); in "sprite name=coin" the space comes first, so the value is empty and
        // SpriteName reads the attribute from the whole tag.
        var cut = eq < 0 ? space : space < 0 ? eq : Math.Min(eq, space);
        if (cut < 0) return (tag.ToLowerInvariant(), "");
        var name = tag[..cut].ToLowerInvariant();
        var value = eq == cut ? tag[(eq + 1)..].Trim() : "";
        var valueEnd = value.IndexOf(' ');
        // An unquoted value ends at its first space, while a quoted one is kept whole and loses
        // its quotes below.
        if (valueEnd > 0 && !value.StartsWith('"')) value = value[..valueEnd];
        return (name, value.Trim('"'));
    }

    private static string? SpriteName(string tag)
    {
        var at = tag.IndexOf("name=", StringComparison.OrdinalIgnoreCase);
        if (at < 0) return null;
        var rest = tag[(at + 5)..].Trim();
        if (rest.StartsWith('"'))
        {
            var close = rest.IndexOf('"', 1);
            // The closing quote must lie beyond position 1, so an empty or unclosed name gives
            // null and the tag stays as text.
            return close > 1 ? rest[1..close] : null;
        }
        var stop = rest.IndexOf(' ');
        var name = stop < 0 ? rest : rest[..stop];
        return name.Length > 0 ? name : null;
    }

    private static bool ParseColor(string value, out Color32 color) =>
        Color32.TryHex(value, out color) || named.TryGetValue(value, out color);

    /// <summary>
    /// Percent and em count from the base size, a signed number from the current one. With base 40
    /// inside a size of 60, "50%" gives 20, "+10" gives 70, "-10" gives 50 and "1.5em" gives 60.
    /// The percent test comes first, so "+50%" is also 20.
    /// </summary>
    private static bool ParseSize(string value, float current, float baseSize, out float size)
    {
        size = current;
        if (value.EndsWith('%') && Number(value[..^1], out var percent)) { size = baseSize * percent / 100f; return true; }
        if (value.StartsWith('+') && Number(value[1..], out var more)) { size = current + more; return true; }
        if (value.StartsWith('-') && Number(value[1..], out var less)) { size = current - less; return true; }
        if (value.EndsWith("em") && Number(value[..^2], out var em)) { size = baseSize * em; return true; }
        if (Number(value, out var absolute)) { size = absolute; return true; }
        return false;
    }

    /// <summary>
    /// Here em counts from the size in force at the tag, unlike in ParseSize: "0.5em" inside size
    /// 60 is 30. A trailing "px" is optional.
    /// </summary>
    private static bool ParseLength(string value, float size, out float length)
    {
        length = 0;
        if (value.EndsWith("em") && Number(value[..^2], out var em)) { length = em * size; return true; }
        return Number(value.TrimEnd('p', 'x'), out length);
    }

    /// <summary>
    /// The invariant culture keeps '.' as the decimal point whatever the machine's language.
    /// </summary>
    private static bool Number(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
