using System.Text;
using DoughRun.TableGenerator;

// Usage: TableGenerator [data folder]; by default the data folder of the checkout it runs in.
var root = args.Length > 0 ? args[0] : Path.Combine(Checkout.Find(), "data");
foreach (var (path, text) in Tables.All())
{
    var file = Path.Combine(root, path);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllText(file, text, new UTF8Encoding(false));
}
Console.WriteLine($"Wrote {Tables.All().Count()} tables under {root}.");
