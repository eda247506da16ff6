using System.Collections;
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Progression;

namespace DoughRun.Interface;

/// <summary>
/// Announces chests for a new feature and hands them out once it closes, however it is closed: the first chest at
/// once with the feature's driver, the rest together, with random drivers, once no other panel is open.
/// </summary>
public sealed class NewFeaturePopup : Component
{
    public const string OneChestKey = "streetUnlock_Chest";
    public const string ChestsKey = "newFeature_chests";
    public const string FeatureDriver = "Fast Dandelion";
    public const string RandomDriver = "Random";
    public const int FeatureDriverCopies = 3;

    /// <summary>Seconds of the current neighbourhood's income that each chest holds in cash.</summary>
    public const double CashSeconds = 1800;

    public SceneObject? fadeBkg;
    public required LocalisedBaseText chestsToGetText { get; init; }
    public int chestsToGive;
    public bool chestsGiven;

    /// <summary>Closes every panel; by default the panel manager's, or without one the popup hides itself and its background.</summary>
    public Action? closeAll;

    /// <summary>Brings the popup in each time it shows.</summary>
    public BaseTween? showTween;

    public void Show(int chestsToGive)
    {
        this.chestsToGive = chestsToGive;
        chestsToGetText.SetFormat(chestsToGive < 2 ? OneChestKey : ChestsKey, chestsToGive);
        Owner.SetActive(true);
        fadeBkg?.SetActive(true);
    }

    public void OnGreatButton()
    {
        if (chestsGiven) return;
        chestsGiven = true;
        if (closeAll is not null) closeAll();
        else if (UIManager.Instance is { } manager) manager.CloseAll();
        else
        {
            Owner.SetActive(false);
            fadeBkg?.SetActive(false);
        }
        CoroutineStarter.RunRoutine(GiveChests());
    }

    public IEnumerator GiveChests()
    {
        EventManager.Raise(new OpenChestEvent(1, [Cash(), new DriverRewardsValues(FeatureDriver, FeatureDriverCopies)]));
        chestsToGive--;
        while (PanelSeam.HasPanelOpen?.Invoke() == true) yield return null;
        if (chestsToGive > 0) EventManager.Raise(new OpenChestEvent(chestsToGive, [Cash(), new DriverRewardsValues(RandomDriver, 0)]));
    }

    protected override void OnShown() => showTween?.PlayForward();

    protected override void OnHidden() => OnGreatButton();

    private static CashRewardsValues Cash() => new(CashSeconds * (City.CurrentBlock?.MoneyPerSec ?? 0));
}
