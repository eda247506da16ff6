/*
 * Shows a bobbing arrow and then watches the panel itself rather than the button. Enter returns
 * after a frame, Tick polls the panel until it is active, and Exit hides the arrow.
 */
using System.Collections;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>An arrow at the pizza menu's button, until the menu is open by whatever way.</summary>
public sealed class TutorialStageShowPizza : TutorialStage
{
    private readonly SceneObject? pizzaPanelButtonArrow = Named.Object("PizzaPanelArrow");
    private readonly SceneObject? pizzaPanel = Named.Object("PizzaPanel");

    public TutorialStageShowPizza() : base(true)
    {
        _ = Named.Object("Close", "PizzaPanel");
        _ = Named.Object("CloseArrow", "PizzaPanel");
    }

    public override IEnumerator Enter()
    {
        pizzaPanelButtonArrow.Show(true);
        pizzaPanelButtonArrow.Bob();
        yield return null;
    }

    public override void Tick()
    {
        // Polled, so a panel that is already open when the stage begins finishes it on the first
        // tick.
        if (pizzaPanel is { ActiveSelf: true }) finished = true;
    }

    public override IEnumerator Exit()
    {
        pizzaPanelButtonArrow.Show(false);
        yield return null;
    }
}
