/*
 * Reads the table with a loader that notes each clip name asked for, then compares it with the id
 * constants and the files in the sounds folder. All mismatches are gathered into one list, so a
 * single failing run names each of them.
 */
using System.Reflection;
using DoughRun.Game.Tests;
using DoughRun.Testing;

namespace Velk.Tests;

/// <summary>The shipped sound table against the shipped clips and the ids the game raises.</summary>
public sealed class SoundContentTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private static string Folder => Path.Combine(Repository.Data, "sounds");

    [Fact]
    public void Every_id_the_game_raises_has_a_clip_file_and_every_file_is_in_the_table()
    {
        var names = new List<string>();
        var text = new FolderResources(Repository.Data).LoadText(SoundsHolder.SoundsHolderAssetName);
        Assert.NotNull(text);
        // The loader decodes no audio: a clip object is made if the .wav exists, and null
        // otherwise. A sound whose files are all missing thus ends up with no clips and is
        // reported below.
        var holder = SoundsHolder.Read(text, name =>
        {
            names.Add(name);
            return File.Exists(Path.Combine(Folder, name + ".wav")) ? new AudioClip(name, 1) : null;
        });
        // GetRawConstantValue works on const fields only, so a public static readonly field in
        // SoundIds would make this throw.
        var ids = typeof(SoundIds).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetRawConstantValue()!);
        var files = Directory.EnumerateFiles(Folder).Select(Path.GetFileNameWithoutExtension).OfType<string>();

        var faults = ids.Where(id => holder.GetSoundById(id) is null).Select(id => $"{id} is not in the table")
            .Concat(holder.Sounds.Where(s => s.clips.Count == 0).Select(s => $"{s.eventId} has no clip file"))
            .Concat(files.Except(names).Select(f => $"{f} is in no row"))
            .Concat(holder.Sounds.Where(s => s.eventId.Contains('_')).Select(s => $"{s.eventId} has an underscore"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.NotEmpty(holder.GetSoundsByCategory(SoundCategories.Background));
        // Music needs at least two sounds, whereas one is enough for the background.
        Assert.True(holder.GetSoundsByCategory(SoundCategories.Music).Count >= 2);
    }
}
