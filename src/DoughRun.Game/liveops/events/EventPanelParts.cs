using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>The objects of one event's interface that its behaviour reads and changes.</summary>
public sealed class EventPanelParts
{
    public required SceneObject Popup { get; init; }
    /// <summary>The sheet's coloured header: the event's colour while it runs, grey once it has ended.</summary>
    public required SceneObject Header { get; init; }
    public required Label Title { get; init; }
    public required Label Duration { get; init; }
    public required Label Clock { get; init; }
    public required SceneObject NotStarted { get; init; }
    public required SceneObject Started { get; init; }
    public required SceneObject Enter { get; init; }
    public required Label EnterText { get; init; }
    public required SceneObject Claim { get; init; }
    public required SceneObject Rewards { get; init; }
    public required EventMedalView[] MedalCards { get; init; }
    public SceneObject? RewardsTab { get; init; }
    public SceneObject? LeaderboardTab { get; init; }
    public SceneObject? Leaderboard { get; init; }
    public SceneObject? LeaderboardRows { get; init; }
    public SceneObject? LeaderboardLoading { get; init; }
    public required SceneObject Boost { get; init; }
    public required SceneObject BoostInside { get; init; }
    public required SceneObject BoostOutside { get; init; }
    public required Label BoostOutsideText { get; init; }
    public required Label BoostProfits { get; init; }
    public required Label BoostTime { get; init; }
    public required SceneObject BoostBuy { get; init; }
    public required SceneObject BoostPopup { get; init; }
    public required Label BoostPopupProfits { get; init; }
    public required Label BoostPopupTime { get; init; }
    public required SceneObject BoostPopupBuy { get; init; }
    public required SceneObject ClickProtection { get; init; }
    public required SceneObject EventButton { get; init; }
    public required Label EventButtonClock { get; init; }
    public required SceneObject MedalPopup { get; init; }
    public required Image MedalPopupIcon { get; init; }
    public required Label MedalPopupText { get; init; }
    public required EventRewardReveal Reveal { get; init; }
    public required SceneObject PizzaPanel { get; init; }
    public CollectAnimation? CashCollect { get; init; }

    /// <summary>Opens the pizza panel while the player is inside the event.</summary>
    public SceneObject? PizzaButton { get; set; }

    /// <summary>The event's place on the city map; set once the map is built.</summary>
    public SceneObject? MapEntry { get; set; }
    public Label? MapClock { get; set; }
}
