/*
 * Drives the whole generation from top to bottom: it finds the data folder, checks the recipes
 * against SoundIds, then renders effects, music and ambience in turn. Each clip is written as soon
 * as it is rendered and adds one row to a shared list. The table is written from that list at the
 * end, so it names the same clips as the folder.
 */
using System.Globalization;
using DoughRun.SoundGenerator;
using Velk;

// Writes every clip into data/sounds and the sound table into data/SoundsHolder.csv, then prints each file's
// peak, loudness and end samples. Run from anywhere inside the repository, or name the data folder.
var data = args.Length > 0 ? args[0] : FindData();
var folder = Path.Combine(data, "sounds");
Directory.CreateDirectory(folder);
// Without this, clips whose recipe was removed or renamed would stay in the folder and count in
// the size printed at the end.
foreach (var old in Directory.EnumerateFiles(folder, "*.wav")) File.Delete(old);

var rows = new List<SoundRow>();
// GetRawConstantValue works only on constants, so the public fields of SoundIds must all be string
// constants. The check runs one way: a recipe whose id has no constant passes.
var missing = typeof(SoundIds).GetFields().Select(f => (string)f.GetRawConstantValue()!).Except(Effects.All.Select(e => e.Id)).ToList();
if (missing.Count > 0) throw new InvalidOperationException("No recipe for " + string.Join(", ", missing));

foreach (var effect in Effects.All)
{
    Write(effect.Id, EffectRenderer.Render(effect));
    rows.Add(new SoundRow(effect.Id, Category(effect.Loudness), 0, 1));
}
foreach (var piece in Piece.All)
{
    Write(piece.Id, MusicRenderer.Render(piece));
    rows.Add(new SoundRow(piece.Id, SoundCategories.Music, 4, 0.6f));
}
Write(Ambience.Id, Ambience.Render());
rows.Add(new SoundRow(Ambience.Id, SoundCategories.Background, 0, 0.7f));
File.WriteAllText(Path.Combine(data, SoundsHolder.SoundsHolderAssetName + ".csv"), SoundRow.Table(rows, masterVolume: 0.8f));
Console.WriteLine($"{rows.Count} sounds, {Directory.EnumerateFiles(folder).Sum(f => new FileInfo(f).Length) / 1024} KiB");

void Write(string name, Signal signal)
{
    Wav.Write(Path.Combine(folder, name + ".wav"), signal);
    // Silence has no finite level in dB, so it is printed as -inf; a value of 1 gives 0.0 and 0.5
    // gives -6.0.
    var db = (float v) => v <= 0 ? "-inf" : (20 * MathF.Log10(v)).ToString("0.0", CultureInfo.InvariantCulture);
    Console.WriteLine($"{name,-22} {signal.Seconds,6:0.00} s  peak {db(signal.Peak),6} dB  loud {db(signal.LoudestRms(0.1f)),6} dB  " +
        $"ends {signal.Samples[0]:0.0000} {signal.Samples[^1]:0.0000}");
}

static string Category(Loudness loudness) => loudness == Loudness.Quiet ? "Taps" : "Effects";

static string FindData()
{
    // Climbs from the working directory to the nearest folder that holds the solution file. Parent
    // is null at the root, which ends the loop.
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "DoughRun.slnx"))) return Path.Combine(dir.FullName, "data");
    throw new InvalidOperationException("Run inside the repository, or name the data folder.");
}
