/*
 * Forces two orders to spawn and uses their two arrows as the record of what is still uncollected.
 * Tick waits until neither arrow is visible, then shows the continue button, whose click finishes
 * the stage. Exit and AlreadyPassed both end in Restart, which hides the arrows and starts the
 * spawner.
 */
using System.Collections;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>Two phone orders ring at once; once the player has collected both, the tap-to-continue button moves on.</summary>
public sealed class TutorialStageTapOrders : TutorialStage
{
    private readonly Production.HousesOrderSpawner? ordersSpawner = Named.Get<Production.HousesOrderSpawner>("Area1Buttons");
    private readonly SceneObject? orderPickupArrow_1 = Named.Object("OrderPickup_1");
    private readonly SceneObject? orderPickupArrow_2 = Named.Object("OrderPickup_2");
    private readonly Button? tutorialTapToContinue = Named.Get<Button>("TutorialTapToContinue");
    private bool listening;

    public TutorialStageTapOrders() : base(true) { }

    public override IEnumerator Enter()
    {
        ordersSpawner?.ForceSpawnOrder(0);
        ordersSpawner?.ForceSpawnOrder(0);
        foreach (var arrow in new[] { orderPickupArrow_1, orderPickupArrow_2 })
        {
            arrow.Show(true);
            arrow.Bob();
        }
        yield return null;
    }

    public override void Tick()
    {
        // Visibility in the hierarchy is tested, so an arrow also counts as collected when a
        // parent of it is switched off. One visible arrow is enough to keep waiting.
        if (orderPickupArrow_1 is { ActiveInHierarchy: true } || orderPickupArrow_2 is { ActiveInHierarchy: true }) return;
        // A button already on show is left alone, and the handler is attached on a later tick once
        // it has been hidden.
        if (listening || tutorialTapToContinue is null || tutorialTapToContinue.Owner.ActiveSelf) return;
        tutorialTapToContinue.Owner.SetActive(true);
        tutorialTapToContinue.Clicked += NextPressed;
        listening = true;
    }

    private void NextPressed()
    {
        tutorialTapToContinue!.Clicked -= NextPressed;
        finished = true;
    }

    public override IEnumerator Exit()
    {
        Restart();
        yield return null;
    }

    public override void AlreadyPassed() => Restart();

    private void Restart()
    {
        orderPickupArrow_1.Show(false);
        orderPickupArrow_2.Show(false);
        ordersSpawner?.ForceStart();
    }
}
