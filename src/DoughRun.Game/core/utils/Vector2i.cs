/*
 * Holds two ints as an immutable value: the operators, Min and Max each return a new vector, and
 * ==, != and the untyped Equals go through the typed Equals, so equality has one definition.
 */
using System.Globalization;

namespace DoughRun.Core;

/// <summary>An integer 2D vector, compared and combined by components.</summary>
public readonly struct Vector2i(int x, int y) : IEquatable<Vector2i>
{
    public static readonly Vector2i zero = new(0, 0);
    public static readonly Vector2i one = new(1, 1);
    public static readonly Vector2i up = new(0, 1);
    public static readonly Vector2i down = new(0, -1);
    public static readonly Vector2i left = new(-1, 0);
    public static readonly Vector2i right = new(1, 0);

    public readonly int x = x;
    public readonly int y = y;

    public static Vector2i operator +(Vector2i a, Vector2i b) => new(a.x + b.x, a.y + b.y);

    public static Vector2i operator -(Vector2i a, Vector2i b) => new(a.x - b.x, a.y - b.y);

    public static bool operator ==(Vector2i a, Vector2i b) => a.Equals(b);

    public static bool operator !=(Vector2i a, Vector2i b) => !a.Equals(b);

    /// <summary>
    /// Goes one way without a cast; a component beyond 2^24 may be rounded, as a float cannot hold
    /// every int there.
    /// </summary>
    public static implicit operator Vector2(Vector2i v) => new(v.x, v.y);

    /// <summary>
    /// Each component is chosen separately, so (1, 5) and (3, 2) give (1, 2), which is neither
    /// input.
    /// </summary>
    public static Vector2i Min(Vector2i a, Vector2i b) => new(Math.Min(a.x, b.x), Math.Min(a.y, b.y));

    public static Vector2i Max(Vector2i a, Vector2i b) => new(Math.Max(a.x, b.x), Math.Max(a.y, b.y));

    public bool Equals(Vector2i other) => x == other.x && y == other.y;

    public override bool Equals(object? obj) => obj is Vector2i other && Equals(other);

    /// <summary>
    /// Multiplying before y is mixed in makes the order count: (1, 2) and (2, 1) hash differently.
    /// Overflow wraps.
    /// </summary>
    public override int GetHashCode() => unchecked(((x ^ 84696351) * 16777619) ^ y);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x}, {y})");
}
