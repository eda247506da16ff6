/*
 * Plays whole starts, absences and restarts of the game and checks what survives them: consent,
 * saved values, starting cash, clocks and saves from older formats. Two stores matter: the
 * platform's preferences, which hold the consent and the oldest saves, and the save file in the
 * platform's directory, which is behind PlayerPrefsPizza. The tests change state inside the run's
 * scope, let time pass or restart, then read the result from the game or from the store itself.
 */
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Core.Game;

public sealed class LoadTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The platform's own store, apart from the save file; it can be filled before the game loads.
    /// </summary>
    private IPreferenceStore Store => game.Platform.Preferences;

    [Fact]
    public void The_first_start_asks_for_consent_and_loads_nothing_before_it()
    {
        // The sheet must appear between frames 20 and 40, not at once.
        game.Frames(20);
        Assert.False(game.Shows("ConsentSheet"));
        game.Frames(20);
        Assert.True(game.Shows("ConsentSheet"));
        // Ten seconds without an answer must bring neither the scene nor a save file.
        game.Wait(TimeSpan.FromSeconds(10));
        Assert.Null(game.Run.Scenes.Find("Neighbourhood_0"));
        Assert.False(game.Platform.Directory.Exists(GameManager.SaveFileName));

        game.Tap("Accept").Loaded();
        Assert.Equal(1, Store.GetInt("GDPR"));
        Assert.NotNull(game.Run.Scenes.Find("Neighbourhood_0"));

        game.Restart();
        // As many frames as the sheet needed at the first start, so it would be showing by now if
        // the consent had been lost.
        game.Frames(40);
        Assert.False(game.Shows("ConsentSheet"));
        game.Loaded();
    }

    [Fact]
    public void A_restart_keeps_what_was_saved_and_the_first_run_happens_once()
    {
        game.Loaded();
        using (game.Run.Enter())
        {
            // Read with a default of 1, so 0 proves that the first run wrote the key.
            Assert.Equal(0, PlayerPrefsPizza.GetInt(GameManager.FirstGameLoadKey, 1));
            PlayerPrefsPizza.SetInt("Kept", 42);
        }
        // Long enough for the game to write its save unprompted; the restart below can only
        // restore what reached the file.
        game.Wait(TimeSpan.FromSeconds(6));
        Assert.True(game.Platform.Directory.Exists(GameManager.SaveFileName));
        game.Restart(after: TimeSpan.FromHours(3)).Loaded();
        using (game.Run.Enter())
        {
            Assert.Equal(42, PlayerPrefsPizza.GetInt("Kept"));
            Assert.Equal(1, PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey));
        }
    }

    [Fact]
    public void The_first_run_gives_the_starting_cash_once()
    {
        game.Loaded();
        double Cash() { using var scope = game.Run.Enter(); return DoughRun.Production.Wallet.Instance!.Money; }
        Assert.Equal(GameManager.Instance!.startMoney, Cash());
        // Waits for the save before restarting. If the gift were given again, the cash would rise
        // above the starting sum.
        game.Wait(TimeSpan.FromSeconds(6)).Restart().Loaded();
        Assert.Equal(GameManager.Instance!.startMoney, Cash());
    }

    [Fact]
    public void Clocks_catch_up_over_an_absence_and_across_a_restart()
    {
        game.Loaded();
        int Passed() { using var scope = game.Run.Enter(); return ClocksEngine.GetClockPassedTime("Oven"); }
        using (game.Run.Enter()) ClocksEngine.RegiterClock("Oven", 3600);
        game.Wait(TimeSpan.FromSeconds(10));
        Assert.InRange(Passed(), 9, 11);
        // Five minutes away add 300 s to the 10 already passed, so about 310 is expected.
        game.Away(TimeSpan.FromMinutes(5)).Frames(5);
        Assert.InRange(Passed(), 309, 312);
        // Adds 6 s and 600 s to those 310, about 916 in all; the range leaves room for the load.
        game.Wait(TimeSpan.FromSeconds(6)).Restart(after: TimeSpan.FromMinutes(10)).Loaded();
        Assert.InRange(Passed(), 900, 925);
    }

    [Fact]
    public void Leaving_saves_at_once()
    {
        game.Loaded();
        using (game.Run.Enter()) PlayerPrefsPizza.SetInt("Kept", 7);
        // No wait comes between the change and the leaving, so the value can't count on the
        // regular save.
        game.Away(TimeSpan.FromMinutes(20));
        // Reads the file itself and not the running game, whose memory would hold the 7 even
        // without a save.
        var text = game.Platform.Directory.Read(GameManager.SaveFileName);
        Assert.NotNull(text);
        var save = SaveSystemPizza<SaveFile>.Deserialize(System.Text.Encoding.UTF8.GetString(text));
        Assert.Equal(7, save!.GetInt("Kept", 0));
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_and_a_new_game_starts()
    {
        // Written before the load, which then fails to unpack it and logs the error expected
        // below. The old file is kept under a name with a varying end, hence the search by prefix.
        game.Platform.Directory.WriteAtomic(GameManager.SaveFileName, "not a save at all"u8);
        game.ExpectError("Can't decompress string").Loaded();
        Assert.Contains(Directory.GetFiles(game.Folder), f => Path.GetFileName(f).StartsWith("pizzaSave.save.unreadable-"));
    }

    [Fact]
    public void The_oldest_save_moves_out_of_the_platform_store()
    {
        Store.SetInt("GDPR", 1);
        // The oldest format: a block's record as JSON under the block's name, and an unlocked
        // street under a key of street, block and a suffix. They must be in place before the load,
        // which moves them.
        Store.SetString("Uthering Heights", """{"NrOfOrders": 12}""");
        Store.SetInt("Rose Street_Uthering Heights_StreetUnlocked", 1);
        game.Loaded();
        using var scope = game.Run.Enter();
        var record = GameManager.Instance!.GetCityBlockSave("Uthering Heights");
        Assert.True(record.unlockedStreets["Rose Street"]);
        // The old keys read as empty and 0 once moved, so the save file alone holds the progress.
        Assert.Equal("", Store.GetString("Uthering Heights"));
        Assert.Equal(0, Store.GetInt("Rose Street_Uthering Heights_StreetUnlocked"));
        Assert.Same(record.TutorialData, GameManager.Instance.saveFile.tutorialData);
    }
}
