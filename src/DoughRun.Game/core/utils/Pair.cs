using System.Text.Json.Serialization;

namespace DoughRun.Core;

/// <summary>Two values; the aliases read the pair as a point or a size.</summary>
public sealed class Pair<A, B>(A first, B second)
{
    public A First { get; set; } = first;

    public B Second { get; set; } = second;

    [JsonIgnore]
    public A X { get => First; set => First = value; }

    [JsonIgnore]
    public B Y { get => Second; set => Second = value; }

    [JsonIgnore]
    public A Width { get => First; set => First = value; }

    [JsonIgnore]
    public B Height { get => Second; set => Second = value; }
}
