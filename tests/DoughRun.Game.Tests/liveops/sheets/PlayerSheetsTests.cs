/*
 * Checks the record kept of a player: when the game was first entered, which events and
 * neighbourhoods came when, and the totals shown on the overlay. PlayerSheets is built over the
 * save's data and then read through static members, so each test constructs it first and ignores
 * the instance.
 */
using DoughRun.Core;
using DoughRun.LiveOps;

namespace DoughRun.Game.Tests.LiveOps;

public sealed class PlayerSheetsTests : IDisposable
{
    private readonly Production.Economy.EconomyFixture economy = new();

    private SaveFile save => economy.Save;

    public void Dispose() => economy.Dispose();

    /// <summary>
    /// A first neighbourhood already unlocked at the first set-up marks an older install, whose
    /// entry date is unknown and is kept as "---". A new install gets the current time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_set_up_tells_a_new_install_from_an_older_one_and_runs_once(bool firstNeighbourhoodUnlocked)
    {
        if (firstNeighbourhoodUnlocked) PlayerPrefsPizza.SetInt("Neighbourhood_0_Unlocked", 1);
        _ = new PlayerSheets(save.PlayerSheetsData);
        Assert.Equal(firstNeighbourhoodUnlocked, PlayerSheets.OldPlayer);
        var entered = PlayerSheets.FirstTimeEntered;
        if (firstNeighbourhoodUnlocked) Assert.Equal("---", entered);
        else Assert.Equal(PlayerSheets.NowText, entered);

        // Turns the evidence round before a second set-up on the same data; both answers must stay
        // as first recorded.
        PlayerPrefsPizza.SetInt("Neighbourhood_0_Unlocked", firstNeighbourhoodUnlocked ? 0 : 1);
        _ = new PlayerSheets(save.PlayerSheetsData);
        Assert.Equal(firstNeighbourhoodUnlocked, PlayerSheets.OldPlayer);
        Assert.Equal(entered, PlayerSheets.FirstTimeEntered);
    }

    [Fact]
    public void The_hooks_keep_the_first_dates_count_only_increases_and_the_overlay_merges_the_events()
    {
        _ = new PlayerSheets(save.PlayerSheetsData);
        // A date already present, which the EventStarted call below must not overwrite.
        save.PlayerSheetsData.eventsStarted["Easter"] = "first";
        PlayerSheets.EventStarted("Easter");
        PlayerSheets.EventEnded("Valentines");
        PlayerSheets.EventEnded("Easter");
        PlayerSheets.NeighbourhoodUnlocked("Neighbourhood_0");
        // Kept to compare later, after the same neighbourhood is reported again through the
        // PlayerHistory hook.
        var unlocked = PlayerSheets.Neighbourhoods["Neighbourhood_0"];
        global::DoughRun.Production.PlayerHistory.NeighbourhoodUnlocked!("Neighbourhood_0");
        global::DoughRun.Production.PlayerHistory.NeighbourhoodUnlocked("Neighbourhood_1");
        PlayerSheets.QuestCompleted();

        var canvas = economy.Game.Add("Canvas");
        canvas.Add(new Canvas());
        var overlay = PlayerSheetsPanelLayout.Build();
        overlay.SetParent(canvas);
        var wallet = economy.Wallet();
        wallet.Premium = 100;
        // Spending is not counted: 100 and 5 make 105 received, though the wallet holds 75.
        wallet.Premium -= 30;
        wallet.Premium += 5;
        Assert.Equal(105, PlayerSheets.PremiumReceived);
        Assert.Equal(unlocked, PlayerSheets.Neighbourhoods["Neighbourhood_0"]);

        var panel = overlay.Require<PlayerSheetsPanel>();
        panel.Toggle();
        // Valentines ended without a recorded start, so its start reads "---".
        Assert.Equal([("Easter", "first", PlayerSheets.NowText), ("Valentines", "---", PlayerSheets.NowText)], PlayerSheetsPanel.MergedEvents());
        Assert.Equal("Quests nr : 1", panel.questNrText.Text);
        Assert.Equal("Premium received : 105", panel.premiumText.Text);
        Assert.Equal(4, panel.Entries.Count);
        // Closing and opening again must not add the rows a second time: still 4, not 8.
        panel.Toggle();
        panel.Toggle();
        economy.Game.Frames();
        Assert.Equal(4, panel.Entries.Count);
    }
}
