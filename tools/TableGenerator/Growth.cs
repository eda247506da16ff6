namespace DoughRun.TableGenerator;

/// <summary>
/// A rate's factor a level, fading from <paramref name="Start"/> towards <paramref name="End"/> over about
/// <paramref name="Fade"/> levels, as a level's cost growth fades.
/// </summary>
internal sealed record Growth(double Start, double End, double Fade)
{
    public double At(int row) => End + (Start - End) * Math.Exp(-row / Fade);

    /// <summary>The product of the factors of the rows before <paramref name="row"/>.</summary>
    public double Over(int row)
    {
        var product = 1.0;
        for (var i = 0; i < row; i++) product *= At(i);
        return product;
    }
}
