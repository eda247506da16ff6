using System.Text;

namespace DoughRun.Core;

/// <summary>
/// Every text the player reads, by key, in the current language. The table of a language is the text resource
/// "Localisation/" + its name: one entry a line, the key, a comma, then the text; "|" stands for a line break.
/// </summary>
public static class Localisation
{
    public const string PLAYER_PREFS = "_Language";
    public const int READ_BUFFER = 1024;
    public const char LINE_SPLIT = ',';
    public const string DefaultLanguage = "English";

    private static readonly PerRun<State> state = new(() => new State());

    public static string? language
    {
        get => state.Value.Language;
        private set => state.Value.Language = value;
    }

    public static IReadOnlyDictionary<string, string> strings => state.Value.Strings;

    public static string Language => language ?? "";

    /// <summary>Counts the changes of language, so that a text can tell whether it was written in an older one.</summary>
    public static int Changes => state.Value.Changes;

    /// <summary>Chooses the language, the player's own or the device's, and reads its table.</summary>
    public static void Init()
    {
        language = PlayerPrefsPizza.GetString(PLAYER_PREFS, "");
        if (string.IsNullOrEmpty(language))
        {
            language = Run.Current.Platform.Device.SystemLanguage;
            Log.Info($"System language: {language}.");
            PlayerPrefsPizza.SetString(PLAYER_PREFS, language);
            Run.Current.Platform.Preferences.Save();
        }
        if (Set(language)) return;
        var failed = language;
        language = DefaultLanguage;
        Set(DefaultLanguage);
        Log.Warning($"Unsupported language {failed}. Using default language: {DefaultLanguage}.");
    }

    /// <summary>The key's text, or the key itself when the table has none.</summary>
    public static string Translate(string key)
    {
        if (language is null) Init();
        return state.Value.Strings.TryGetValue(key, out var text) ? text : key;
    }

    /// <summary>The key's text used as a pattern for the values ("{0}", "{1}"...).</summary>
    public static string Translate(string key, params object?[] values)
    {
        var pattern = Translate(key);
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, values);
        }
        catch (FormatException)
        {
            // A text whose pattern does not fit its values shows as written rather than stopping the game.
            Log.Error($"The text '{key}' in {Language} does not fit its {values.Length} values: {pattern}");
            return pattern;
        }
    }

    /// <summary>Loads another language; on success it becomes the player's choice and every localised text refreshes.</summary>
    public static void Switch(string name)
    {
        if (!Set(name))
        {
            Log.Warning($"Unsupported language {name}.");
            return;
        }
        language = name;
        PlayerPrefsPizza.SetString(PLAYER_PREFS, name);
        Run.Current.Platform.Preferences.Save();
        state.Value.Changes++;
        EventManager.Raise(new LanguageChangedEvent());
    }

    /// <summary>Reads a language's table into the current one; false when there is no table for it.</summary>
    public static bool Set(string name)
    {
        var text = Run.Current.Platform.Resources.LoadText("Localisation/" + name);
        if (text is null)
        {
            Log.Warning($"No {name} langauge found at Localisation/{name}");
            return false;
        }
        state.Value.Strings = Read(text);
        return true;
    }

    /// <summary>Logs the whole table, one entry a line.</summary>
    public static void DebugStrings() =>
        Log.Info(string.Join('\n', state.Value.Strings.Select(p => $"{p.Key}{LINE_SPLIT}{p.Value}")));

    /// <summary>The older reader: each line with a comma is a key and a text, nothing trimmed. Kept for old tables.</summary>
    public static bool _Set(string name)
    {
        var text = Run.Current.Platform.Resources.LoadText("Localisation/" + name);
        if (text is null) return false;
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in text.Split('\n'))
        {
            var comma = line.IndexOf(LINE_SPLIT);
            if (comma >= 0) table[line[..comma]] = line[(comma + 1)..];
        }
        state.Value.Strings = table;
        return true;
    }

    public static bool IsValidChar(char c) => c != '\r';

    /// <summary>Reads a table character by character: a key up to the first comma, then its text to the line's end.</summary>
    internal static Dictionary<string, string> Read(string text)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var buffer = new StringBuilder(READ_BUFFER);
        string? key = null;
        var tooLong = false;
        for (var i = 0; i <= text.Length; i++)
        {
            var c = i < text.Length ? text[i] : '\n';
            if (c == '\n')
            {
                if (key is not null && !tooLong) table[key] = buffer.ToString().TrimEnd(' ');
                key = null;
                buffer.Clear();
                tooLong = false;
                continue;
            }
            if (tooLong || c == '\r' || c == ' ' && buffer.Length == 0) continue;
            if (c == LINE_SPLIT && key is null)
            {
                key = buffer.ToString().TrimEnd(' ');
                buffer.Clear();
                continue;
            }
            if (buffer.Length >= READ_BUFFER)
            {
                // A key or text longer than the buffer is logged and its line skipped; the rest of the table reads on.
                Log.Error($"A line of the texts is longer than {READ_BUFFER} characters and is left out: {buffer.ToString()[..40]}…");
                tooLong = true;
                continue;
            }
            buffer.Append(c == '|' ? '\n' : c);
        }
        return table;
    }

    private sealed class State
    {
        public string? Language;
        public int Changes;
        public Dictionary<string, string> Strings = new(StringComparer.Ordinal);
    }
}

/// <summary>Raised after the language has changed.</summary>
public sealed class LanguageChangedEvent : GameEvent;
