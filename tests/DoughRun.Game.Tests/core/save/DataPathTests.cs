/*
 * Checks which directories DataPath.Candidates offers for the save, and in what order, on a phone
 * and off one. Both tests pass game.Folder as the root below which device paths are looked up, so
 * plain folders made there play the part of the phone's own.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Save;

public sealed class DataPathTests : IDisposable
{
    private readonly SaveFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Off_a_phone_the_data_directory_is_the_only_candidate_and_no_device_path_is_made()
    {
        // The parent exists, so a missing sdcard below it can't be put down to a missing mnt.
        Directory.CreateDirectory(Path.Combine(game.Folder, "mnt"));

        var candidates = DataPath.Candidates(android: false, "run.dough.game", game.Files, game.Folder);

        Assert.Same(game.Files, Assert.Single(candidates));
        Assert.False(Directory.Exists(Path.Combine(game.Folder, "mnt", "sdcard")));
        Assert.Same(game.Files, Assert.Single(DataPath.persistentDataPaths));
    }

    [Fact]
    public void On_a_phone_the_app_directory_and_the_card_come_before_the_data_directory()
    {
        Directory.CreateDirectory(Path.Combine(game.Folder, "data", "data", "run.dough.game"));
        Directory.CreateDirectory(Path.Combine(game.Folder, "mnt"));

        var candidates = DataPath.Candidates(android: true, "run.dough.game", game.Files, game.Folder);

        Assert.Equal(
            [
                Path.Combine(game.Folder, "data", "data", "run.dough.game", "files"),
                Path.Combine(game.Folder, "mnt", "sdcard"),
                game.Files.Root,
            ],
            candidates.Select(c => c.Root));
        // The third candidate has the fixture's root and is left to game.Dispose.
        foreach (var made in candidates.Take(2)) ((IDisposable)made).Dispose();
    }
}
