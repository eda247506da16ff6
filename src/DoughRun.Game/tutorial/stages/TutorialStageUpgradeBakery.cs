/*
 * Fills in the upgrade lesson for the bakery. The base class's Tick drives it and reads Level from
 * the current block every frame, while this class supplies the arrows, the text and the fields
 * behind the remembered level and the reached goal. A bakery already at level 5 passes the goal
 * check on the first Tick, and if the panel is closed the stage finishes in that same call.
 */
using System.Collections;
using DoughRun.Production;

namespace DoughRun.Tutorial;

/// <summary>The bakery to level 5 in the baking panel; a player short of cash is given 18.</summary>
public sealed class TutorialStageUpgradeBakery : TutorialStageUpgrade
{
    public const double CashGiven = 18;

    private readonly SceneObject? bakeryPanelButtonArrow = Named.Object("BakingPanelArrow");
    private readonly SceneObject? bakingPanelUpgradeArrow = Named.Object("UpgradeArrow", "BakingPanel");
    private int currentBakeryLevel;
    private bool bakingUpgraded;

    public TutorialStageUpgradeBakery() : base("BakingButton", "BakingPanel", 5) => currentBakeryLevel = Level;

    protected override int Level => City.CurrentBlock?.BlockManager.baking.CurrentLevel.Level ?? 0;

    protected override int RememberedLevel { get => currentBakeryLevel; set => currentBakeryLevel = value; }

    protected override bool Upgraded { get => bakingUpgraded; set => bakingUpgraded = value; }

    protected override SceneObject? PanelButtonArrow => bakeryPanelButtonArrow;

    protected override TutorialStageText CreateText() => new("tutorialText_9", 1, true, false, false, "");

    protected override void ShowUpgradeArrow(bool shown)
    {
        bakingPanelUpgradeArrow.Show(shown);
        if (shown) bakingPanelUpgradeArrow.Bob();
    }

    protected override void PanelFirstOpened()
    {
        // Raises the balance to exactly 18 instead of adding to it: 5 becomes 18, while 18 or more
        // stays as it is.
        if (Wallet.Instance is { } wallet && wallet.Money < CashGiven) wallet.Money = CashGiven;
    }

    public override IEnumerator Enter()
    {
        Start();
        TutorialEvents.Send("Stage16 opened baking");
        yield break;
    }

    public override IEnumerator Exit()
    {
        TutorialEvents.Send("Stage16_1 upgraded baking");
        yield return null;
    }
}
