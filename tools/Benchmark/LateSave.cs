using DoughRun.Core;
using DoughRun.Game;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Benchmark;

/// <summary>
/// A late game: consent given, every street of the first neighbourhood open, every van slot filled, and a boosted
/// driver on every van. It is made once by playing, and copied into each game that measures it.
/// </summary>
public static class LateSave
{
    public static readonly string[] Files = [GameManager.SaveFileName, "preferences.json"];

    /// <summary>Plays a new game up to the late state and keeps its files in <paramref name="folder"/>.</summary>
    public static void Make(string folder, DateTime start)
    {
        using var game = Player.Start(start: start).Loaded();
        using (game.Run.Enter()) PlayerPrefsPizza.SetInt(Neighbourhoods[1] + CityLocationView.UnlockedSuffix, 1);
        foreach (var scene in (string[])[Neighbourhoods[1], Neighbourhoods[0]])
        {
            Switch(game, scene);
            using (game.Run.Enter()) Fill();
        }
        game.Frames(10);
        using (game.Run.Enter()) GameManager.Instance!.SaveGame();
        game.Platform.Directory.Flush(TimeSpan.FromSeconds(3));
        game.Platform.Preferences.Save();
        Directory.CreateDirectory(folder);
        foreach (var name in Files)
        {
            var from = Path.Combine(game.Folder, name);
            if (File.Exists(from)) File.Copy(from, Path.Combine(folder, name), overwrite: true);
        }
    }

    public static readonly string[] Neighbourhoods = ["Neighbourhood_0", "Neighbourhood_1"];

    /// <summary>Goes to the neighbourhood as the city map does, and waits until it plays.</summary>
    public static void Switch(Player game, string scene)
    {
        using (game.Run.Enter()) GameManager.Instance!.LoadNeighbourhood(scene);
        game.Frames();
        game.Until(() => GameManager.Instance is { FullyLoaded: true }, 1200, "the switch to " + scene);
    }

    /// <summary>Every street open, every van slot filled, a boosted driver on every van.</summary>
    private static void Fill()
    {
        var hq = City.CurrentBlock!.HQ;
        var wallet = Wallet.Instance!;
        foreach (var street in hq.Streets)
        {
            street.Unlock();
            while (!street.HasMaxVans)
            {
                wallet.Money = 1e30;
                hq.BuyVan(street);
            }
        }
        var kinds = DriversManager.Instance?.Drivers.Where(k => k.SpecialTag == "").ToList() ?? [];
        for (var i = 0; i < hq.vans.Count && kinds.Count > 0; i++)
        {
            var kind = kinds[i % kinds.Count];
            kind.AddDriver();
            var copy = kind.drivers[^1];
            hq.vans[i].SetDriver(copy);
            copy.StartBoost();
        }
        wallet.Money = 1e9;
    }

    /// <summary>A game started on a copy of the late save, played through its load.</summary>
    public static Player Play(string folder, DateTime start, GameOptions? options = null)
    {
        var game = Player.Start(options, start);
        foreach (var name in Files)
        {
            var from = Path.Combine(folder, name);
            if (File.Exists(from)) File.Copy(from, Path.Combine(game.Folder, name), overwrite: true);
        }
        return game.Loaded();
    }

    public static int Vans(Player game)
    {
        using var scope = game.Run.Enter();
        return City.CurrentBlock?.HQ.VansNumber ?? 0;
    }
}
