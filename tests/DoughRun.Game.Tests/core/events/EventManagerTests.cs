/*
 * Checks the rules of the EventManager bus: which listeners a raised event reaches, in what order,
 * and what happens when listeners are added or removed, even in the middle of a raise. Listeners
 * write short marks into the shared list heard, and the tests compare that list, so both order and
 * repeats count. EventManager is static but works on the current run, which the fixture sets up
 * and the last test switches between two games.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

public sealed class EventManagerTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    private class Tapped : GameEvent;

    /// <summary>
    /// Derives from Tapped so that a raise could reach a base listener if the bus looked at
    /// inheritance.
    /// </summary>
    private sealed class DoubleTapped : Tapped;

    private void OnTapped(Tapped e) => heard.Add("a");

    private void OnTappedToo(Tapped e) => heard.Add("b");

    [Fact]
    public void A_listener_hears_only_the_exact_type_it_was_added_for()
    {
        EventManager.AddListener<Tapped>(OnTapped);
        EventManager.AddListener<GameEvent>(_ => heard.Add("any"));
        EventManager.AddListener<DoubleTapped>(_ => heard.Add("double"));

        // Raised first, yet it adds only "double": the listeners for its bases Tapped and
        // GameEvent stay silent.
        EventManager.Raise(new DoubleTapped());
        EventManager.Raise(new Tapped());

        Assert.Equal(["double", "a"], heard);
    }

    [Fact]
    public void A_listener_added_twice_runs_twice_and_one_removal_takes_its_last_subscription()
    {
        EventManager.AddListener<Tapped>(OnTapped);
        EventManager.AddListener<Tapped>(OnTappedToo);
        EventManager.AddListener<Tapped>(OnTapped);
        EventManager.Raise(new Tapped());
        Assert.Equal(["a", "b", "a"], heard);

        heard.Clear();
        // The order was a, b, a. Taking the last "a" leaves a, b, whereas taking the first would
        // leave b, a.
        EventManager.RemoveListener<Tapped>(OnTapped);
        EventManager.Raise(new Tapped());
        Assert.Equal(["a", "b"], heard);
    }

    [Fact]
    public void Removing_the_last_listener_removes_the_type_and_adding_again_brings_it_back()
    {
        // Removing when the type has no listeners at all must do no harm, and neither must
        // removing a listener that was not added, as with OnTappedToo below.
        EventManager.RemoveListener<Tapped>(OnTapped);
        EventManager.AddListener<Tapped>(OnTapped);
        EventManager.RemoveListener<Tapped>(OnTappedToo);
        Assert.True(EventManager.HasListeners<Tapped>());

        EventManager.RemoveListener<Tapped>(OnTapped);
        Assert.False(EventManager.HasListeners<Tapped>());
        EventManager.Raise(new Tapped());

        EventManager.AddListener<Tapped>(OnTappedToo);
        EventManager.Raise(new Tapped());
        Assert.Equal(["b"], heard);
    }

    [Fact]
    public void A_raise_runs_on_the_listeners_as_they_were_when_it_began()
    {
        // First changes the list while it is being called: it removes OnTappedToo and adds Late.
        // The running raise still calls OnTappedToo and leaves Late out, so the changes count from
        // the next raise.
        void Late(Tapped e) => heard.Add("late");
        void First(Tapped e)
        {
            heard.Add("first");
            EventManager.RemoveListener<Tapped>(OnTappedToo);
            EventManager.AddListener<Tapped>(Late);
        }
        EventManager.AddListener<Tapped>(First);
        EventManager.AddListener<Tapped>(OnTappedToo);

        EventManager.Raise(new Tapped());
        Assert.Equal(["first", "b"], heard);

        heard.Clear();
        // First has to go before the second raise, or it would add its own mark and subscribe Late
        // again.
        EventManager.RemoveListener<Tapped>(First);
        EventManager.Raise(new Tapped());
        Assert.Equal(["late"], heard);
    }

    [Fact]
    public void Raise_once_drops_every_listener_of_the_type_after_calling_them()
    {
        EventManager.AddListener<Tapped>(OnTapped);
        EventManager.AddListener<DoubleTapped>(_ => heard.Add("double"));

        // Clears the listeners of Tapped alone; the DoubleTapped listener is kept under its own
        // type and still hears its event.
        EventManager.RaiseOnce(new Tapped());
        EventManager.Raise(new Tapped());
        EventManager.Raise(new DoubleTapped());

        Assert.Equal(["a", "double"], heard);
    }

    [Fact]
    public void Each_run_has_its_own_bus()
    {
        EventManager.AddListener<Tapped>(OnTapped);
        // The second fixture makes its own run current, so the bus seen inside this block has no
        // listeners.
        using (var other = new GameFixture())
        {
            EventManager.Raise(new Tapped());
            Assert.False(EventManager.HasListeners<Tapped>());
        }
        // Entering the first run again brings back its bus with the listener still on it, hence
        // the single "a".
        using (game.Run.Enter()) EventManager.Raise(new Tapped());
        Assert.Equal(["a"], heard);
    }
}
