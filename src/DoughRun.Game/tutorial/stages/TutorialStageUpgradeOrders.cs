/*
 * Runs the upgrade lesson for the order desk and puts two taps between reaching the goal and
 * leaving the panel. The base Tick calls GoalReached once at level 4; from there the clicks of one
 * shared button carry the stage on, first to the third text and then to LeadOut. Exactly one of
 * the two click handlers is meant to be attached at a time, and Exit detaches both.
 */
using System.Collections;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Tutorial;

/// <summary>
/// The order desk to level 4 in its panel; a player short of cash is given 19 more. At the goal two more texts
/// explain the cap on waiting orders before the close arrow leads out.
/// </summary>
public sealed class TutorialStageUpgradeOrders : TutorialStageUpgrade
{
    public const double CashGiven = 19;

    private readonly SceneObject? ordersPanelButtonArrow = Named.Object("OrdersPanelArrow");
    private readonly SceneObject? ordersPanelUpgradeArrow = Named.Object("UpgradeArrow", "OrdersPanel");
    private readonly Button? tutorialTapToContinue = Named.Get<Button>("TutorialTapToContinue");
    private readonly SceneObject? maxCapLabelRays = Named.Object("MaxCapLabelRaysParent");
    private TutorialStageText? thirdTextStage;
    private bool thirdTextShown;
    private int currentOrdersLevel;
    private bool ordersUpgraded;

    public TutorialStageUpgradeOrders() : base("OrdersButton", "OrdersPanel", 4) => currentOrdersLevel = Level;

    public bool ThirdTextShown => thirdTextShown;

    protected override int Level => City.CurrentBlock?.BlockManager.orders.CurrentLevel.Level ?? 0;

    protected override int RememberedLevel { get => currentOrdersLevel; set => currentOrdersLevel = value; }

    protected override bool Upgraded { get => ordersUpgraded; set => ordersUpgraded = value; }

    protected override SceneObject? PanelButtonArrow => ordersPanelButtonArrow;

    protected override TutorialStageText CreateText() => new("tutorialText_12", 1, false, true, true, "");

    protected override void ShowUpgradeArrow(bool shown)
    {
        ordersPanelUpgradeArrow.Show(shown);
        if (shown) ordersPanelUpgradeArrow.Bob();
    }

    protected override void PanelFirstOpened()
    {
        // Adds 19 to what the player has, so 10 becomes 29; a balance of 19 or more is left alone.
        if (Wallet.Instance is { } wallet && wallet.Money < CashGiven) wallet.Money += CashGiven;
    }

    /// <summary>
    /// Replaces the base version without calling it, so the close button stays hidden until the
    /// second tap reaches LeadOut.
    /// </summary>
    protected override void GoalReached()
    {
        tutorialTapToContinue?.Owner.SetActive(true);
        if (tutorialTapToContinue is not null) tutorialTapToContinue.Clicked += SecondTextStageNextPressed;
        ShowUpgradeArrow(false);
        // Keeps CheckGoal from coming here again on the next frame, which would attach the click
        // handler a second time. It also stops FollowPanel, which would otherwise go on switching
        // the arrows.
        ordersUpgraded = true;
    }

    private void SecondTextStageNextPressed()
    {
        thirdTextStage = new TutorialStageText("tutorialText_13", 1, true, false, true, "");
        Core.CoroutineStarter.RunRoutine(thirdTextStage.Enter());
        thirdTextShown = true;
        if (tutorialTapToContinue is not null)
        {
            // Hands the button over to the next step: with the old handler left on, the second tap
            // would start the third text again.
            tutorialTapToContinue.Clicked -= SecondTextStageNextPressed;
            tutorialTapToContinue.Clicked += ThirdTextStageNextPressed;
        }
        maxCapLabelRays.Show(true);
    }

    private void ThirdTextStageNextPressed()
    {
        tutorialTapToContinue?.Owner.SetActive(false);
        if (tutorialTapToContinue is not null) tutorialTapToContinue.Clicked -= ThirdTextStageNextPressed;
        maxCapLabelRays.Show(false);
        LeadOut();
        if (thirdTextStage is not null) Core.CoroutineStarter.RunRoutine(thirdTextStage.Exit());
    }

    /// <summary>A panel closed before the two texts were read leaves neither of them listening.</summary>
    public override IEnumerator Exit()
    {
        if (tutorialTapToContinue is not null)
        {
            // Removing a handler that is not attached does nothing, so this works whichever of the
            // two steps the player had reached.
            tutorialTapToContinue.Clicked -= SecondTextStageNextPressed;
            tutorialTapToContinue.Clicked -= ThirdTextStageNextPressed;
        }
        maxCapLabelRays.Show(false);
        TutorialEvents.Send("Stage23 upgraded orders");
        yield return null;
    }
}
