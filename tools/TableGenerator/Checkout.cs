namespace DoughRun.TableGenerator;

internal static class Checkout
{
    /// <summary>The folder of the solution, found upwards from the working directory.</summary>
    public static string Find()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "DoughRun.slnx"))) return dir.FullName;
        throw new InvalidOperationException("Run it inside the checkout, or name the data folder.");
    }
}
