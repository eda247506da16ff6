/*
 * Turns one line of a map file into words and hands them out in order, converted to the kind of
 * value the caller asks for. Split makes the object with its cursor just past the keyword. Each
 * typed read goes through Word, which moves the cursor on, so reads have to follow the order of
 * the words in the file. A missing or bad value throws a MapError with the line's number, and End
 * rejects words left unread.
 */
using System.Globalization;

namespace DoughRun.Scenes;

/// <summary>One line of a map file split into words, read from the left; a bad value throws <see cref="MapError"/>.</summary>
internal sealed class MapLine
{
    private readonly List<string> words;
    private int next;

    private MapLine(List<string> words, int number)
    {
        this.words = words;
        Number = number;
    }

    public int Number { get; }
    public string Keyword => words[0];
    public bool HasMore => next < words.Count;
    public int Left => words.Count - next;

    /// <summary>The words of a line, double quotes keeping blanks together; none for a blank or comment line.</summary>
    public static MapLine? Split(string text, int number)
    {
        List<string> words = [];
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (char.IsWhiteSpace(c)) { i++; continue; }
            // A # outside quotes ends the line, even in the middle of a word, so a colour with #
            // in front has to be quoted.
            if (c == '#') break;
            if (c == '"')
            {
                var end = text.IndexOf('"', i + 1);
                if (end < 0) throw new MapError(number, "a quoted text is not closed");
                words.Add(text[(i + 1)..end]);
                i = end + 1;
                continue;
            }
            var start = i;
            while (i < text.Length && !char.IsWhiteSpace(text[i]) && text[i] != '#') i++;
            words.Add(text[start..i]);
        }
        if (words.Count == 0) return null;
        // Word 0 is the keyword, so reading starts at 1. For lamp "Main St" 6 the words are lamp,
        // Main St and 6, and Left is 2.
        return new MapLine(words, number) { next = 1 };
    }

    public string Word(string what)
    {
        if (!HasMore) throw Fail($"{Keyword} needs {what}");
        return words[next++];
    }

    public float Number32(string what)
    {
        var word = Word(what);
        // Invariant culture keeps 2.5 the same on every machine; the finite test turns away NaN
        // and infinity, which TryParse accepts.
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw Fail($"{what} of {Keyword} is '{word}', not a number");
        return value;
    }

    public int Count(string what)
    {
        var word = Word(what);
        if (!int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || value < 0)
            throw Fail($"{what} of {Keyword} is '{word}', not a count");
        return value;
    }

    public int Whole(string what)
    {
        var word = Word(what);
        return int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value : throw Fail($"{what} of {Keyword} is '{word}', not a whole number");
    }

    public Vector2 Point(string what) => new(Number32(what + " x"), Number32(what + " z"));

    public string OneOf(string what, IReadOnlyCollection<string> allowed)
    {
        var word = Word(what);
        var found = allowed.FirstOrDefault(a => string.Equals(a, word, StringComparison.OrdinalIgnoreCase));
        return found ?? throw Fail($"{what} of {Keyword} is '{word}'; it is one of {string.Join(", ", allowed)}");
    }

    /// <summary>
    /// OneOf matches names alone, so a number such as 1, which Enum.Parse would accept, fails with
    /// the line's number.
    /// </summary>
    public Facing Facing() => Enum.Parse<Facing>(OneOf("a facing", Enum.GetNames<Facing>()), ignoreCase: true);

    public Color32 Color(string what)
    {
        var word = Word(what);
        return Color32.TryHex(word, out var color) ? color : throw Fail($"{what} of {Keyword} is '{word}', not a colour like #E8453C");
    }

    /// <summary>The next word when it is <paramref name="word"/>, which is then taken.</summary>
    public bool Take(string word)
    {
        // No match leaves the cursor where it was, so an optional word can be tried without an
        // error.
        if (!HasMore || !string.Equals(words[next], word, StringComparison.OrdinalIgnoreCase)) return false;
        next++;
        return true;
    }

    public void End()
    {
        if (HasMore) throw Fail($"{Keyword} has more than it takes: '{words[next]}'");
    }

    public MapError Fail(string message) => new(Number, message);
}

/// <summary>A fault of a map file at a line.</summary>
internal sealed class MapError(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}
