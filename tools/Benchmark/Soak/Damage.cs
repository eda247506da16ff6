using System.Text;
using DoughRun.Core;

namespace DoughRun.Benchmark.Soak;

/// <summary>Seeded damage to a save: to its stored text, or to its JSON, written back plain or packed.</summary>
public static class Damage
{
    private static readonly string[] OddValues =
        ["-1", "-1e308", "1e308", "\"NaN\"", "\"-Infinity\"", "\"x\"", "null", "[]", "{}", "2147483648", "-2147483649", "true", "\"\""];

    public static byte[] Apply(string stored, Random random)
    {
        var json = MyStringCompresser.Decompress(stored) ?? "{}";
        switch (random.Next(9))
        {
            case 0: return Bytes(stored[..random.Next(stored.Length)]);
            case 1: return Flip(Bytes(stored), random);
            case 2: return Bytes(random.Next(2) == 0 ? json[..random.Next(json.Length)] : Pack(json[..random.Next(json.Length)]));
            case 3: return Flip(Bytes(json), random);
            case 4:
                var start = random.Next(json.Length);
                return Out(json.Remove(start, random.Next(Math.Min(200, json.Length - start) + 1)), random);
            default:
                return Out(ReplaceValues(json, random, random.Next(1, 6)), random);
        }
    }

    /// <summary>Values after a colon or in a list swapped for odd ones: wrong kinds, out of range, not finite.</summary>
    private static string ReplaceValues(string json, Random random, int count)
    {
        var text = new StringBuilder(json);
        for (var n = 0; n < count; n++)
        {
            var at = random.Next(text.Length);
            while (at < text.Length && text[at] != ':' && text[at] != ',') at++;
            if (at >= text.Length) continue;
            var end = at + 1;
            if (end < text.Length && text[end] is '{' or '[') continue;
            while (end < text.Length && text[end] is not (',' or '}' or ']')) end++;
            text.Remove(at + 1, end - at - 1).Insert(at + 1, OddValues[random.Next(OddValues.Length)]);
        }
        return text.ToString();
    }

    private static byte[] Out(string json, Random random) => Bytes(random.Next(2) == 0 ? json : Pack(json));

    private static string Pack(string json) => MyStringCompresser.Compress(json);

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] Flip(byte[] bytes, Random random)
    {
        for (var i = 0; i < 1 + random.Next(8) && bytes.Length > 0; i++) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }
}
