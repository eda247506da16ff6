using System.Text;

namespace DoughRun.Core;

/// <summary>Small operations on the engine's and the runtime's types that the whole game shares.</summary>
public static partial class ExtensionMethods
{
    /// <summary>A compact duration such as 1h1m1s, without blanks or leading zeros; "0s" for nothing.</summary>
    public static string ToTime(this int seconds)
    {
        var text = new StringBuilder();
        if (seconds >= 3600)
        {
            text.Append(seconds / 3600).Append('h');
            seconds %= 3600;
        }
        if (seconds >= 60)
        {
            text.Append(seconds / 60).Append('m');
            seconds %= 60;
        }
        if (seconds > 0) text.Append(seconds).Append('s');
        return text.Length == 0 ? "0s" : text.ToString();
    }

    public static Vector3 Clamp(this Vector3 value, Vector3 min, Vector3 max) =>
        Vector3.Min(Vector3.Max(value, min), max);

    /// <summary>The colour with its alpha replaced; <paramref name="alpha"/> runs from 0 to 1.</summary>
    public static Color32 Alpha(this Color32 color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Puts the object at the world's origin, unturned, at scale 1.</summary>
    public static void ResetTransformation(this Transform transform)
    {
        transform.Position = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }
}
