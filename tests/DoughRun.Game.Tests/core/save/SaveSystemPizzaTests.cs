/*
 * Runs SaveSystemPizza against real files. Constructing one loads the save into the ref argument,
 * SaveGame writes it and returns the text, and Flush waits for queued writes. Open constructs
 * another system on the same directory, as the next start of the game would. Tests on game.Files
 * can read the file straight after SaveGame, while those on a background directory call Flush
 * first.
 */
using CsCheck;
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Save;

public sealed class SaveSystemPizzaTests : IDisposable
{
    /// <summary>
    /// Has to match the file name that SaveSystemPizza uses, because several tests write or read
    /// that file directly.
    /// </summary>
    private const string Name = "pizzaSave.save";
    private readonly SaveFixture game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Forms => ["lz4", "json", "gzip"];

    [Theory]
    [MemberData(nameof(Forms))]
    public void All_three_forms_of_the_file_load(string form)
    {
        var json = SaveJson.Serialize(Saves.Rich());
        var text = form switch
        {
            "lz4" => MyStringCompresser.Compress(json),
            "gzip" => MyStringCompresser.Compress_GZip(json),
            _ => json,
        };
        File.WriteAllText(Path.Combine(game.Files.Root, Name), text);

        var save = Open();

        // A new save has 0 seconds of play time, so 3600 shows that the file was read and not
        // silently replaced by a new game.
        Assert.Equal(3600, save.playTimeSeconds);
        Assert.Equal(json, SaveJson.Serialize(save));
    }

    /// <summary>
    /// The null row means that no file is written at all, while "null" is a file holding the JSON
    /// literal. None of the three has anything worth keeping, so no copy is set aside.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    public void No_file_an_empty_one_or_null_starts_a_new_game_and_keeps_nothing_aside(string? content)
    {
        if (content is not null) File.WriteAllText(Path.Combine(game.Files.Root, Name), content);

        var save = Open();

        Assert.Equal(0, save.playTimeSeconds);
        Assert.DoesNotContain(game.FileNames(), f => f.Contains("unreadable"));
    }

    [Fact]
    public void A_save_is_written_and_read_back_by_the_next_run()
    {
        var first = Saves.Rich();
        var system = new SaveSystemPizza<SaveFile>(ref first, candidates: [game.Files]);
        var text = system.SaveGame();
        Assert.True(system.Flush(TimeSpan.FromSeconds(1)));

        var read = Open();

        Assert.Equal(text, File.ReadAllText(Path.Combine(game.Files.Root, Name)));
        Assert.Equal(text, SaveSystemPizza<SaveFile>.Serialize(read));
    }

    [Fact]
    public void An_unreadable_file_is_kept_beside_the_save_before_a_new_game_overwrites_it()
    {
        var path = Path.Combine(game.Files.Root, Name);
        File.WriteAllText(path, "not a save at all");

        var fresh = new SaveFile();
        var system = new SaveSystemPizza<SaveFile>(ref fresh, candidates: [game.Files]);
        system.SaveGame();

        Assert.Equal(0, system.file.playTimeSeconds);
        // The suffix is a time written out in the test, so it has to come from the fixture's clock
        // and not from the machine's.
        Assert.Equal([Name, $"{Name}.unreadable-20260302-090000"], game.FileNames());
        Assert.Equal("not a save at all", File.ReadAllText(path + ".unreadable-20260302-090000"));
        Assert.NotNull(Open());
        // Open has loaded the new file by now, so a single error means that only the first load
        // met unreadable text.
        Assert.StartsWith("Can't decompress string - ", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_failed_write_leaves_the_last_good_save_and_the_next_write_succeeds()
    {
        var save = Saves.Rich();
        var system = new SaveSystemPizza<SaveFile>(ref save, candidates: [game.Files]);
        var good = system.SaveGame();

        // Makes writes to this directory fail until it is set back to null. SaveGame must not
        // throw meanwhile; the failure shows only as a logged error.
        game.Files.FailWrite = _ => true;
        save.playTimeSeconds = 9999;
        system.SaveGame();

        Assert.Equal(good, File.ReadAllText(Path.Combine(game.Files.Root, Name)));
        // The failed attempt must not leave a partial or temporary file next to the save.
        Assert.Equal([Name], game.FileNames());
        Assert.Contains("could not be saved", Assert.Single(game.TakeErrors()));

        game.Files.FailWrite = null;
        system.SaveGame();
        Assert.Equal(9999, Open().playTimeSeconds);
    }

    [Fact]
    public void Queued_writes_land_in_order_off_the_frame_loop_and_a_flush_waits_for_them()
    {
        using var background = new DataDirectory(Path.Combine(game.Folder, "background"));
        var save = new SaveFile();
        var system = new SaveSystemPizza<SaveFile>(ref save, candidates: [background]);
        // The play time rises with each save, so any other order of writing, or a lost last write,
        // would leave a value other than 20.
        for (var played = 1; played <= 20; played++)
        {
            save.playTimeSeconds = played;
            system.SaveGame();
        }

        Assert.True(system.Flush(TimeSpan.FromSeconds(5)));

        var read = new SaveFile();
        _ = new SaveSystemPizza<SaveFile>(ref read, candidates: [background]);
        Assert.Equal(20, read.playTimeSeconds);
    }

    [Fact]
    public void A_background_save_writes_the_save_as_it_was_when_asked_and_hands_its_text_back_on_the_frame_loop()
    {
        using var background = new DataDirectory(Path.Combine(game.Folder, "background"));
        var save = Saves.Rich();
        var system = new SaveSystemPizza<SaveFile>(ref save, candidates: [background]);
        // Taken before anything changes, so it is the text that the background save has to
        // produce.
        var expected = SaveSystemPizza<SaveFile>.Serialize(save);
        var heard = new List<string>();
        using var busy = new ManualResetEventSlim();
        // Holds up the writer so that the saves below have to queue behind this job. The wait ends
        // after ten seconds at the latest, so a failing test cannot hang, and the file is empty
        // either way.
        background.WriteLater("other.txt", () => busy.Wait(TimeSpan.FromSeconds(10)) ? [] : []);

        system.SaveInBackground(heard.Add);
        // The game plays on while the writer is busy: what changes now belongs to the next save.
        save.playTimeSeconds = 1;
        // A changed list is a harder test than a changed number: a copy that shared the list with
        // the live save would lose its notifications here.
        save.QueuedNotifications.Clear();
        system.SaveGame();
        busy.Set();

        Assert.True(system.Flush(TimeSpan.FromSeconds(5)));
        // Exactly one text was handed back, by the time Flush returned. SaveGame has no callback
        // and adds nothing to the list.
        Assert.Equal([expected], heard);
        var read = new SaveFile();
        _ = new SaveSystemPizza<SaveFile>(ref read, candidates: [background]);
        // The later SaveGame was queued behind the background save, so its play time of 1 is what
        // the file ends up with.
        Assert.Equal(1, read.playTimeSeconds);

        system.SaveInBackground(heard.Add);
        Assert.True(system.Flush(TimeSpan.FromSeconds(5)));
        Assert.Equal(SaveSystemPizza<SaveFile>.Serialize(save), File.ReadAllText(Path.Combine(background.Root, Name)));
    }

    [Fact]
    public void A_save_found_only_in_a_later_candidate_is_read_from_there_and_written_back_there()
    {
        using var first = new DataDirectory(Path.Combine(game.Folder, "first"), background: false);
        using var second = new DataDirectory(Path.Combine(game.Folder, "second"), background: false);
        second.WriteAtomic(Name, System.Text.Encoding.UTF8.GetBytes(SaveSystemPizza<SaveFile>.Serialize(Saves.Rich())));

        var save = new SaveFile();
        var system = new SaveSystemPizza<SaveFile>(ref save, candidates: [first, second]);
        system.SaveGame();

        Assert.Equal(3600, save.playTimeSeconds);
        // The system stays with the directory where it found the save. Writing to the first
        // candidate instead would leave two saves that drift apart.
        Assert.Same(second, system.Directory);
        Assert.False(first.Exists(Name));
    }

    [Fact]
    public void Generated_damage_to_the_file_never_crashes_the_load_nor_loses_the_file()
    {
        var path = Path.Combine(game.Files.Root, Name);
        var good = System.Text.Encoding.UTF8.GetBytes(SaveSystemPizza<SaveFile>.Serialize(Saves.Rich()));
        var plain = System.Text.Encoding.UTF8.GetBytes(SaveJson.Serialize(Saves.Rich()));

        // The position is wrapped to the file's length, and how selects a cut, an inserted byte or
        // a changed byte. A cut at position 0 gives an empty file. The samples run on one thread
        // because they share a single directory.
        Gen.Select(Gen.Bool, Gen.Int[0, int.MaxValue], Gen.Int[1, 255], Gen.Int[0, 2]).Sample((isPlain, at, flip, how) =>
        {
            using var _ = game.Run.Enter();
            // A copy set aside by an earlier sample would otherwise be counted in the check for a
            // single file below.
            foreach (var old in Directory.GetFiles(game.Files.Root)) File.Delete(old);
            // Flip changes the array in place, so without a copy the damage would pile up from
            // sample to sample.
            var bytes = (byte[])(isPlain ? plain : good).Clone();
            at %= bytes.Length;
            bytes = how switch
            {
                0 => bytes[..at],
                1 => [.. bytes[..at], (byte)flip, .. bytes[at..]],
                _ => Flip(bytes, at, flip),
            };
            File.WriteAllBytes(path, bytes);

            var save = Open();

            Assert.NotNull(save);
            // The pattern matches the save as well as a copy set aside. Loading alone has to leave
            // exactly one of them, with the damaged bytes unchanged, whether the file stayed in
            // place or was renamed.
            var kept = Directory.GetFiles(game.Files.Root, Name + "*");
            Assert.Single(kept);
            Assert.Equal(bytes, File.ReadAllBytes(kept[0]));
        }, iter: 1000, threads: 1);
        Assert.All(game.TakeErrors(), e => Assert.StartsWith("Can't decompress string - ", e));
    }

    /// <summary>
    /// Works on the caller's array and returns the same one, so the caller has to pass a copy it
    /// can spare.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at, int flip)
    {
        bytes[at] ^= (byte)flip;
        return bytes;
    }

    /// <summary>
    /// The constructor may put the loaded save in place of the new one through ref, so the local
    /// variable is what holds the result and the system itself can be dropped.
    /// </summary>
    private SaveFile Open()
    {
        var save = new SaveFile();
        _ = new SaveSystemPizza<SaveFile>(ref save, candidates: [game.Files]);
        return save;
    }
}
