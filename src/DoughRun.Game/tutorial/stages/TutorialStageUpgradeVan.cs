/*
 * Runs the upgrade lesson on the van found when the stage is built, whose level the base Tick
 * compares with the goal. Because GoalAfterPurchase is true, a step from level 3 to 4 first plays
 * the glow and ticks the text, and only then leads out, all within one Tick.
 */
using System.Collections;
using DoughRun.Production;

namespace DoughRun.Tutorial;

/// <summary>The first van to level 4 in the vans panel, with no help in cash.</summary>
public sealed class TutorialStageUpgradeVan : TutorialStageUpgrade
{
    private readonly Van? van = Named.FirstVan;
    private readonly SceneObject? vansPanelButtonArrow = Named.Object("VansPanelArrow");
    private int vanCurrentLevel;
    private bool vanUpgraded;
    private VanEntry? entry;

    public TutorialStageUpgradeVan() : base("VansButton", "VansPanel", 4) => vanCurrentLevel = Level;

    protected override int Level => van?.Level ?? 0;

    protected override int RememberedLevel { get => vanCurrentLevel; set => vanCurrentLevel = value; }

    protected override bool Upgraded { get => vanUpgraded; set => vanUpgraded = value; }

    protected override SceneObject? PanelButtonArrow => vansPanelButtonArrow;

    protected override bool GoalAfterPurchase => true;

    protected override TutorialStageText CreateText() => new("tutorialText_5", 1, true, false, false, "");

    protected override void PanelFirstOpened() => TutorialEvents.Send("Stage11 upgrading van");

    protected override void ShowUpgradeArrow(bool shown)
    {
        // The entry is looked up on first use and again on later calls until it is found; until
        // then showing or hiding the arrow does nothing.
        entry ??= Panel?.Get<VansPanel>()?.FirstVanEntry;
        if (shown) entry?.ShowUpgradeArrow();
        else entry?.HideUpgradeArrow();
    }

    public override IEnumerator Enter()
    {
        Start();
        AnimatedBkg.Show(true);
        yield break;
    }
}
