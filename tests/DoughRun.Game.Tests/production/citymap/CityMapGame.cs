using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using DoughRun.Testing;
using Velk;

namespace DoughRun.Game.Tests.Production;

/// <summary>
/// The whole game, loaded, with the city map open. Where the main scene does not hold the map yet it is handed to
/// the panel manager as the main scene would; where no second neighbourhood exists yet a bare scene stands in.
/// </summary>
internal sealed class CityMapGame : IDisposable
{
    public const string First = "Neighbourhood_0";
    public const string Second = "Neighbourhood_1";

    /// <param name="prepare">Registers what the test needs before the game loads.</param>
    public CityMapGame(double cash, bool secondBought = false, Action<Run>? prepare = null)
    {
        Game = Player.Start();
        prepare?.Invoke(Game.Run);
        if (!Game.Run.Scenes.IsRegistered(Second)) Game.Run.Scenes.Register(Second, s => s.Add("StandIn"));
        Game.Loaded().Until(() => !Game.Shows("Splash"), 120, "the splash to go");
        using (Game.Run.Enter())
        {
            var manager = UIManager.Instance!;
            if (manager.cityUI is null) CityMapScreens.AddTo(Layers(manager));
            Wallet.Instance!.Money = cash;
            if (secondBought) PlayerPrefsPizza.SetInt(Second + CityLocationView.UnlockedSuffix, 1);
            EventManager.AddListener<PlaySoundEvent>(e => Sounds.Add(e.eventId));
            GameManager.OnSceneLoadCallback += () => SwitchesAnnounced++;
            CityMap.Open();
        }
        Game.Frames(2);
    }

    public Player Game { get; }
    public List<string> Sounds { get; } = [];
    public int SwitchesAnnounced { get; private set; }

    public double Price => View(Second).cost;

    public T In<T>(Func<T> read)
    {
        using (Game.Run.Enter()) return read();
    }

    public void In(Action act)
    {
        using (Game.Run.Enter()) act();
    }

    public CityLocationView View(string scene) => Game.Get<CityLocationView>("Location_" + scene);

    public string? ActiveScene => In(() => Game.Run.Scenes.Active?.Name);

    public bool Bought(string scene) => In(() => PlayerPrefsPizza.GetInt(scene + CityLocationView.UnlockedSuffix)) == 1;

    public double Cash => In(() => Wallet.Instance!.Money);

    public void Press(string scene, string part = "Pin") => Game.Tap(part, under: "Location_" + scene);

    /// <summary>Plays until the switch has ended and the splash is gone.</summary>
    public void Settle() => Game.Until(() => In(() => GameManager.Instance!.FullyLoaded) && !Game.Shows("Splash"), 600, "the switch");

    public void Dispose() => Game.Dispose();

    private static InterfaceLayers Layers(UIManager manager)
    {
        T Find<T>(string name) where T : class => Run.Current.Scenes.FindObject(name)!.Require<T>();
        return new InterfaceLayers(manager, Run.Current.Scenes.FindObject("Panels")!, Find<CollectAnimation>("CashCollect"), Find<CollectAnimation>("PremiumCollect"));
    }
}
