/*
 * Builds the interface of each seasonal event at startup and wires it together. AddTo goes through
 * the looks, giving each a wallet that writes to the main wallet's labels, and calls AddEvent for
 * the rest. AddEvent builds the popups, buttons, reveal and pizza panel, places them in the
 * layers, then creates the EventPanel and binds the buttons to it. AddTo finally hands the
 * resulting objects to the manager's separate Easter and Valentines members, through which other
 * code reaches them.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>
/// Hands the seasonal events' interface to the panel manager: each event's popup, boost popup, button, medal popup,
/// reveal and pizza panel, the events' wallets, the medal collection, and the events' places on the city map.
/// </summary>
public static class EventScreens
{
    /// <summary>
    /// The canvas must already carry the main Wallet, since Require fetches it before anything is
    /// built. The manager's cityUI must be set by now too, or the map entries are skipped without a
    /// sign.
    /// </summary>
    public static void AddTo(InterfaceLayers layers)
    {
        // Carried by reference through both AddEvent calls, so the second event's objects continue
        // the order where the first's stopped.
        var stacked = 0;
        var manager = layers.Manager;
        var canvas = manager.Owner;
        var main = canvas.Require<Wallet>();
        var wallets = Kit.Element(EventInitialization.WalletsName);
        canvas.With(wallets);
        foreach (var look in EventLook.All)
        {
            // Every look other than Easter is treated as Valentines, here and in the branch below;
            // a third event needs a case in both places.
            var currency = look == EventLook.Easter ? Currency.Easter : Currency.Valentines;
            var holder = Kit.Element(look.Name + "Wallet");
            // Starts inactive because this wallet shares its labels and icons with the main
            // wallet; two active at once would write to the same texts.
            holder.SetActive(false);
            holder.Add(new Wallet_Event
            {
                eventName = look.Name,
                usedCurrency = currency,
                currencyIconSprite = look.Coin,
                moneyText = main.moneyText,
                moneyTextPanels = main.moneyTextPanels,
                premiumText = main.premiumText,
                premiumTextPanel = main.premiumTextPanel,
                currencyIcon = main.currencyIcon,
                currencyIconPanels = main.currencyIconPanels,
                moneyTweenOnLabel = main.moneyTweenOnLabel,
                premiumTweenOnLabel = main.premiumTweenOnLabel,
            });
            wallets.With(holder);
            var ui = AddEvent(layers, look, currency, ref stacked);
            if (look == EventLook.Easter)
            {
                manager.easterEventUI = ui.Owner;
                manager.easterPanel = ui.parts.Popup;
                manager.easterPizzaPanel = ui.parts.PizzaPanel;
            }
            else
            {
                manager.valentinesEventUI = ui.Owner;
                manager.valentinesPanel = ui.parts.Popup;
                manager.valentinesPizzaPanel = ui.parts.PizzaPanel;
            }
        }
        manager.medalsPanel = layers.AddPanel(MedalsPanelLayout.Build());
        if (manager.cityUI is { } map) EventMapEntries.AddTo(map);
    }

    /// <summary>
    /// Returns the event's panel, whose owner and parts AddTo passes to the manager. The order
    /// matters: the pieces come first because the layout takes them as arguments, and the panel
    /// comes last because it needs the finished parts and the click handlers need the panel.
    /// </summary>
    private static EventPanel AddEvent(InterfaceLayers layers, EventLook look, Currency currency, ref int stacked)
    {
        var canvas = layers.Manager.Owner;
        // One card per medal, with the flag set on the card whose medal is the look's DriverMedal.
        // The card objects and their views are handed to the layout as two lists in the same
        // order.
        var cards = EventPiecesLayout.CardMedals.Select(m => EventPiecesLayout.MedalCard(m, m == look.DriverMedal)).ToArray();
        var (button, clock) = EventPiecesLayout.EventButton(look);
        var (medalPopup, medalIcon, medalText, ok) = EventPiecesLayout.MedalPopup(look);
        // Sprites in the order bronze, silver, gold, matching the order in which the reveal
        // indexes the event's prizes.
        var prizes = new SeasonalEventPrizes(look == EventLook.Easter
            ? [Sprites.Cash, Sprites.Premium, Sprites.Premium]
            : [Sprites.Cash, "driver_valentines", Sprites.Premium]);
        var reveal = EventPiecesLayout.Reveal(look, prizes, layers);
        var pizza = layers.AddPanel(EventPiecesLayout.PizzaPanel(look, currency));
        // A transparent image that starts inactive; the panel receives it among its parts.
        var protection = Kit.Element(look.Name + "ClickProtection");
        protection.Add(new Image { Color = Color32.Clear });
        protection.SetActive(false);
        var (popup, boostPopup, parts) = EventPanelLayout.Build(look, [.. cards.Select(c => c.Card)], [.. cards.Select(c => c.View)],
            protection, button, clock, medalPopup, medalIcon, medalText, reveal, pizza, layers.CashCollect);
        var pizzaButton = Kit.IconButton(look.Name + "PizzaButton", Sprites.Pizza, 130);
        pizzaButton.Require<RectTransform>().At(new Vector2(0, 1), new Vector2(50, -1010), new Vector2(130, 130));
        pizzaButton.SetActive(false);
        // Set afterwards because this button is not among the arguments of the layout's Build.
        parts.PizzaButton = pizzaButton;

        // Falls back to the canvas when the block view is not found, so the two buttons always get
        // a parent.
        var hud = canvas.Find(CityMapScreens.BlockViewName) ?? canvas;
        hud.With(button, pizzaButton);
        // Beneath every other panel: what opens over an event's popup by itself (a chest, the quests) stands above
        // it instead of behind it.
        foreach (var o in new[] { popup, boostPopup, medalPopup, reveal.Owner, protection })
        {
            o.SetParent(layers.Panels);
            // Five objects per event: the first event takes sibling indexes 0 to 4 and the second
            // goes on from 5. Within an event the popup lies lowest and the click protection
            // highest.
            o.SetSiblingIndex(stacked++);
        }
        var ui = Kit.Element(look.Name + "EventUI");
        canvas.With(ui);
        var panel = ui.Add(new EventPanel { look = look, parts = parts });
        Bind(popup, "Start", panel.StartEvent);
        Bind(popup, "Enter", panel.EnterPressed);
        Bind(popup, "Claim", panel.ClaimPressed);
        Bind(popup, "GetBoost", panel.GetBoostPressed);
        // The flag tells the panel which button was pressed: false from the event's popup, true
        // from the separate boost popup.
        Bind(popup, "BoostBuy", () => panel.BuyBoostPressed(false));
        Bind(popup, "RewardsTab", panel.ShowRewards);
        Bind(popup, "LeaderboardTab", panel.ShowLeaderboard);
        Bind(popup, "Close", panel.ClosePopup);
        Bind(boostPopup, "BoostPopupBuy", () => panel.BuyBoostPressed(true));
        Bind(boostPopup, "Close", panel.CloseBoostPopup);
        ok.Require<Button>().Clicked += panel.CloseMedalPopup;
        button.Require<Button>().Clicked += panel.ShowPopup;
        pizzaButton.Require<Button>().Clicked += panel.OpenPizzaPanel;
        return panel;
    }

    /// <summary>
    /// Does nothing when no object of that name, or no Button on it, is found. A name changed in
    /// the layout therefore leaves a dead button rather than an error, so keep both in step.
    /// </summary>
    private static void Bind(SceneObject under, string name, Action action)
    {
        if (under.Find(name)?.Get<Button>() is { } button) button.Clicked += action;
    }
}
