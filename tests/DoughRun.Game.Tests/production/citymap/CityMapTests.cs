/*
 * Plays the whole game with the city map open and checks what a press on a place does: buy,
 * switch, refuse or just close the map. CityMapGame loads the game, sets the cash and records
 * sounds and announced scene switches. Game state has to be read inside its In method, which
 * enters the run first. A switch takes many frames, so tests call Settle before they look at the
 * new scene.
 */
using DoughRun.Core;
using DoughRun.Production;
using Velk;

namespace DoughRun.Game.Tests.Production;

public sealed class CityMapTests
{
    [Fact]
    public void Cash_equal_to_the_price_buys_the_neighbourhood_and_switches_to_it_behind_the_splash()
    {
        using var map = new CityMapGame(cash: 0);
        // The price can be read only from the loaded map, so the game starts with no cash and the
        // wallet is filled afterwards to the exact amount.
        var price = map.Price;
        Assert.True(price > 0);
        map.In(() => Wallet.Instance!.Money = price);
        map.Press(CityMapGame.Second, "Buy");
        Assert.True(map.Game.Shows("Splash"));
        // The switch has begun but not ended right after the press, so the final state must not be
        // checked before Settle.
        Assert.False(map.In(() => GameManager.Instance!.FullyLoaded));
        map.Settle();
        Assert.Equal(CityMapGame.Second, map.ActiveScene);
        // The old neighbourhood must be gone from the loaded scenes, not merely inactive.
        Assert.Null(map.In(() => map.Game.Run.Scenes.Find(CityMapGame.First)));
        Assert.Equal(CityMapGame.Second, map.In(() => GameManager.Instance!.currentScene));
        Assert.True(map.Bought(CityMapGame.Second));
        Assert.Equal(0, map.Cash);
        Assert.Equal(1, map.SwitchesAnnounced);
        Assert.False(map.Game.Shows(CityMapLayout.Name));
    }

    [Fact]
    public void One_less_than_the_price_only_says_so()
    {
        using var map = new CityMapGame(cash: 0);
        var price = map.Price;
        map.In(() => Wallet.Instance!.Money = price - 1);
        map.Press(CityMapGame.Second);
        // A wrongly started switch would need time to show, so some frames pass before the checks
        // that nothing changed.
        map.Game.Frames(30);
        Assert.Contains(SoundIds.MapTapUnavailable, map.Sounds);
        Assert.Equal(price - 1, map.Cash);
        Assert.False(map.Bought(CityMapGame.Second));
        Assert.Equal(CityMapGame.First, map.ActiveScene);
        Assert.Equal(0, map.SwitchesAnnounced);
    }

    [Fact]
    public void A_bought_neighbourhood_opens_without_charging_and_the_way_back_is_free_too()
    {
        using var map = new CityMapGame(cash: 5, secondBought: true);
        // The press goes to the pin, not the price button, and the cash must still be 5 after both
        // journeys.
        map.Press(CityMapGame.Second);
        map.Settle();
        Assert.Equal(CityMapGame.Second, map.ActiveScene);
        // The map is opened again after the switch, and a frame lets the pins change over to the
        // neighbourhood now active.
        map.In(CityMap.Open);
        map.Game.Frames();
        Assert.Equal(CityMapSprites.PinCurrent, map.View(CityMapGame.Second).locationImg.Sprite);
        Assert.Equal(CityMapSprites.Pin, map.View(CityMapGame.First).locationImg.Sprite);
        map.Press(CityMapGame.First);
        map.Settle();
        Assert.Equal(CityMapGame.First, map.ActiveScene);
        Assert.Equal(5, map.Cash);
        Assert.Equal(2, map.SwitchesAnnounced);
    }

    [Fact]
    public void The_neighbourhood_on_screen_only_brings_its_view_back()
    {
        using var map = new CityMapGame(cash: 0);
        var scene = map.In(() => map.Game.Run.Scenes.Active);
        map.Press(CityMapGame.First);
        Assert.False(map.Game.Shows(CityMapLayout.Name));
        Assert.False(map.Game.Shows("Splash"));
        map.Game.Frames(30);
        // Comparing the scene object itself, not its name, shows that the neighbourhood was not
        // loaded again.
        Assert.Same(scene, map.In(() => map.Game.Run.Scenes.Active));
        Assert.Equal(0, map.SwitchesAnnounced);
    }

    [Fact]
    public void The_price_button_follows_the_main_wallet_and_an_open_place_shows_no_price()
    {
        using var map = new CityMapGame(cash: 0);
        var view = map.View(CityMapGame.Second);
        // The view takes its colours from the wallet during a frame, so each change of money needs
        // a frame before the check. Cash equal to the cost already counts as affordable.
        map.Game.Frames();
        Assert.Equal(view.notAffordableColor, view.buttonImage!.Color);
        Assert.Equal(CityMapSprites.PinLocked, view.locationImg.Sprite);
        map.In(() => Wallet.Instance!.Money = view.cost);
        map.Game.Frames();
        Assert.Equal(view.affordableColor, view.buttonImage.Color);
        Assert.Equal(view.cost.T(), view.costText!.Text);
        Assert.False(map.Game.Shows("Locked", under: "Location_" + CityMapGame.First));
        Assert.Equal(CityMapSprites.PinCurrent, map.View(CityMapGame.First).locationImg.Sprite);
    }

    [Fact]
    public void A_place_not_for_sale_says_it_is_coming_and_the_land_around_answers_with_a_sound()
    {
        // With this much cash a refusal cannot come from the price.
        using var map = new CityMapGame(cash: 1e12);
        map.Press("Peaks");
        Assert.True(map.Game.Shows(CityMapLayout.ComingSoonName));
        Assert.True(map.Game.Shows("CityMapFade"));
        map.Game.Tap("Ok", under: CityMapLayout.ComingSoonName);
        Assert.False(map.Game.Shows(CityMapLayout.ComingSoonName));
        Assert.False(map.Game.Shows("CityMapFade"));
        Assert.True(map.Game.Shows(CityMapLayout.Name));
        // This tap also shows that the map takes input again once the message and its fade are
        // gone.
        map.Game.Tap("CityLimits");
        Assert.Contains(SoundIds.TapUnopenedArea, map.Sounds);
        Assert.Equal(1e12, map.Cash);
    }
}
