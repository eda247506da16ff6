/*
 * Checks what happens at the moment of switching between neighbourhoods: which wallet is current
 * when it saves, and whether listeners are told while their scene is still there. Two small
 * recorders at the end, a wallet and a listener, note the state at the time they are called,
 * because it can no longer be seen afterwards. The constructor makes sure a second neighbourhood
 * exists and loads the game; the tests then switch through the GameManager and use Settle to wait
 * for the end.
 */
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Core;

public sealed class NeighbourhoodSwitchTests : IDisposable
{
    private const string Second = "Neighbourhood_1";
    private readonly Player game = Player.Start();

    public NeighbourhoodSwitchTests()
    {
        // A nearly empty scene will do as the target of a switch, and it is added just where the
        // name is not registered yet.
        if (!game.Run.Scenes.IsRegistered(Second)) game.Run.Scenes.Register(Second, s => s.Add("StandIn"));
        game.Loaded();
    }

    public void Dispose() => game.Dispose();

    private GameManager Manager => GameManager.Instance!;

    /// <summary>
    /// Waits for the load to finish and also for the splash to go, since one may come before the
    /// other.
    /// </summary>
    private void Settle() => game.Until(() => In(() => Manager.FullyLoaded) && !game.Shows("Splash"), 600, "the switch");

    /// <summary>
    /// Reads inside the run's scope, where static instances such as Manager and Wallet resolve to
    /// this game.
    /// </summary>
    private T In<T>(Func<T> read)
    {
        using (game.Run.Enter()) return read();
    }

    private void In(Action act)
    {
        using (game.Run.Enter()) act();
    }

    [Fact]
    public void Leaving_an_event_neighbourhood_saves_its_wallet_before_the_main_one_is_current_again()
    {
        var main = In(() => Wallet.Instance!);
        // The test builds no interface for the event wallet, so it borrows the texts, icons and
        // tweens of the main one.
        var standIn = In(() =>
        {
            var wallet = main.Owner.Scene!.Add("EventWallet").Add(new EventWallet
            {
                moneyText = main.moneyText,
                moneyTextPanels = main.moneyTextPanels,
                premiumText = main.premiumText,
                premiumTextPanel = main.premiumTextPanel,
                currencyIcon = main.currencyIcon,
                currencyIconPanels = main.currencyIconPanels,
                moneyTweenOnLabel = main.moneyTweenOnLabel,
                premiumTweenOnLabel = main.premiumTweenOnLabel,
            });
            Manager.LoadEventNeighbourood(Second);
            return wallet;
        });
        Settle();
        Assert.True(In(() => Manager.eventWasLoaded));
        In(() => standIn.Activate());
        // Saves made up to here are forgotten, so the list holds just those of the way back.
        standIn.SavedWhileCurrent.Clear();

        In(() => Manager.LoadNeighbourhood("Neighbourhood_0"));
        // Checked before Settle: by the time LoadNeighbourhood returns, the event wallet has saved
        // once, while still current, and the main wallet has taken over.
        Assert.Equal([true], standIn.SavedWhileCurrent);
        Assert.Same(main, In(() => Wallet.Instance));
        Assert.False(In(() => Manager.eventWasLoaded));
        Settle();
        Assert.Equal("Neighbourhood_0", In(() => game.Run.Scenes.Active!.Name));
    }

    [Fact]
    public void The_scene_left_stops_its_listeners_before_it_unloads()
    {
        var listener = new Listener();
        In(() =>
        {
            var hook = game.Run.Scenes.Active!.Add("Unload").Add(new UnloadNeighbourhood { newVansPopup = listener });
            // Set after the hook exists because it asks the hook's owner for its scene, which
            // shows whether that is still loaded when Unload arrives.
            listener.Scene = () => hook.Owner.Scene is not null;
            Manager.LoadNeighbourhood(Second);
        });
        Settle();
        // One entry that is true: called once, with the scene still there.
        Assert.Equal([true], listener.WhileLoaded);
    }

    private sealed class EventWallet : Wallet
    {
        public List<bool> SavedWhileCurrent { get; } = [];

        /// <summary>
        /// Records whether this wallet is the current one and does not call the base, so nothing is
        /// really saved.
        /// </summary>
        public override void Save() => SavedWhileCurrent.Add(Instance == this);
    }

    private sealed class Listener : INeighbourhoodListener
    {
        /// <summary>
        /// False by default, so a call before the test sets it would be recorded as too late.
        /// </summary>
        public Func<bool> Scene = () => false;

        public List<bool> WhileLoaded { get; } = [];

        public void Unload() => WhileLoaded.Add(Scene());
    }
}
