using System.Globalization;

namespace DoughRun.Benchmark;

/// <summary>One measured figure beside its budget. A figure that could not be measured is a miss, never a pass.</summary>
public sealed record Figure(string What, double Value, string Unit, double Limit, bool AtMost = true)
{
    public bool Measured => double.IsFinite(Value);

    public bool Met => Measured && (AtMost ? Value <= Limit : Value >= Limit);

    public static Figure Missing(string what, string unit, double limit) => new(what, double.NaN, unit, limit);

    public override string ToString()
    {
        var value = Measured ? Format(Value) : "not measured";
        var target = (AtMost ? "at most " : "at least ") + Format(Limit) + " " + Unit;
        return $"{(Met ? "ok  " : "MISS")}  {What,-62} {value,12} {(Measured ? Unit : ""),-6} target {target}";
    }

    private static string Format(double v) => v.ToString(Math.Abs(v) >= 100 ? "0" : Math.Abs(v) >= 10 ? "0.0" : "0.000", CultureInfo.InvariantCulture);
}

/// <summary>The figures of a run, printed as they come; the exit code says whether all were met.</summary>
public sealed class Report
{
    private readonly List<Figure> figures = [];

    public void Add(Figure figure)
    {
        figures.Add(figure);
        Console.WriteLine(figure);
    }

    public static void Note(string line) => Console.WriteLine("      " + line);

    public int Finish()
    {
        var missed = figures.Count(f => !f.Met);
        Console.WriteLine($"{figures.Count - missed} of {figures.Count} figures within their targets.");
        return missed == 0 ? 0 : 1;
    }
}
