using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>
/// Teaches a purchase in a production panel: an arrow at the panel's button, then, while the panel is open and the
/// goal level not reached, an arrow at the upgrade and a text, with the panel's close button hidden; each level
/// bought makes the panel glow; once the goal is reached a close arrow leads out, and closing the panel ends it.
/// </summary>
public abstract class TutorialStageUpgrade : TutorialStage
{
    private readonly Button? panelButton;
    private readonly SceneObject? closeButton;
    private readonly SceneObject? closeArrow;
    private readonly SceneObject? productionAnimatedBkg;
    private readonly BaseTween[] productionAnimatedTweens;
    private readonly int goal;
    protected bool panelOpened;
    protected bool secondTextShown;
    protected TutorialStageText? secondTextStage;

    protected TutorialStageUpgrade(string button, string panel, int goal) : base(true)
    {
        panelButton = Named.Get<Button>(button);
        Panel = Named.Object(panel);
        closeButton = Named.Object("Close", panel);
        closeArrow = Named.Object("CloseArrow", panel);
        productionAnimatedBkg = Named.Object("AnimatedBkg", panel);
        productionAnimatedTweens = [.. productionAnimatedBkg?.GetAll<BaseTween>() ?? []];
        this.goal = goal;
    }

    protected SceneObject? Panel { get; }

    protected SceneObject? AnimatedBkg => productionAnimatedBkg;

    /// <summary>The level this stage watches, read every frame.</summary>
    protected abstract int Level { get; }

    /// <summary>The level last seen, which each purchase raises; the level at construction at first.</summary>
    protected abstract int RememberedLevel { get; set; }

    /// <summary>Whether the goal level has been reached.</summary>
    protected abstract bool Upgraded { get; set; }

    /// <summary>The arrow at the button that opens the panel.</summary>
    protected abstract SceneObject? PanelButtonArrow { get; }

    protected abstract TutorialStageText CreateText();

    protected abstract void ShowUpgradeArrow(bool shown);

    /// <summary>Called on the first frame the panel is open: the cash top-up and the panel's own report.</summary>
    protected virtual void PanelFirstOpened() { }

    /// <summary>The van stage looks at the goal only after the purchase and the text had their frame.</summary>
    protected virtual bool GoalAfterPurchase => false;

    protected void Start()
    {
        panelButton?.Interactable = true;
        PanelButtonArrow.Show(true);
        PanelButtonArrow.Bob();
    }

    public override IEnumerator Enter()
    {
        Start();
        yield break;
    }

    public override void Tick()
    {
        if (!panelOpened && Panel is { ActiveSelf: true })
        {
            PanelButtonArrow.Show(false);
            closeButton.Show(false);
            ShowUpgradeArrow(true);
            panelOpened = true;
            PanelFirstOpened();
            secondTextStage = CreateText();
            CoroutineStarter.RunRoutine(secondTextStage.Enter());
            secondTextShown = true;
        }
        else if (panelOpened && !Upgraded) FollowPanel();
        if (!GoalAfterPurchase) CheckGoal();
        if (Level > RememberedLevel)
        {
            RememberedLevel = Level;
            productionAnimatedBkg.Show(true);
            foreach (var tween in productionAnimatedTweens) tween.PlayForward();
        }
        if (secondTextShown) secondTextStage?.Tick();
        if (GoalAfterPurchase) CheckGoal();
        if (Upgraded && Panel is not { ActiveSelf: true })
        {
            closeArrow.Show(false);
            finished = true;
        }
    }

    // A panel closed before the goal points the way back to its button; opened again, it points at the upgrade.
    private void FollowPanel()
    {
        var open = Panel is { ActiveSelf: true };
        if (open == PanelButtonArrow is { ActiveSelf: false }) return;
        PanelButtonArrow.Show(!open);
        if (!open) PanelButtonArrow.Bob();
        closeButton.Show(false);
        ShowUpgradeArrow(open);
    }

    private void CheckGoal()
    {
        if (Upgraded || Level < goal) return;
        GoalReached();
    }

    protected virtual void GoalReached()
    {
        LeadOut();
        if (secondTextStage is not null) CoroutineStarter.RunRoutine(secondTextStage.Exit());
        Upgraded = true;
    }

    /// <summary>The close arrow and the close button come back; the upgrade arrow goes.</summary>
    protected void LeadOut()
    {
        closeArrow.Show(true);
        closeArrow.Bob();
        closeButton.Show(true);
        ShowUpgradeArrow(false);
    }

    public override void AlreadyPassed() => panelButton?.Interactable = true;
}
