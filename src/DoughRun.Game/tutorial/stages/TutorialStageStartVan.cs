/*
 * Releases the first van and shows its arrow through Start, which both the played and the skipped
 * path share. Enter calls it after a short wait and finishes without waiting for the trip.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>Sends the first van on its tutorial trip with its arrow shown, and is done.</summary>
public sealed class TutorialStageStartVan : TutorialStage
{
    private readonly Production.Van? van = Named.FirstVan;
    private readonly SceneObject? vanArrow;

    public TutorialStageStartVan() : base(true) => vanArrow = TutorialStageTapVan.VanArrow(van);

    public override IEnumerator Enter()
    {
        TutorialEvents.Send("Stage3 start van");
        yield return Wait.Seconds(0.1f);
        Start();
        finished = true;
    }

    public override IEnumerator Exit()
    {
        yield break;
    }

    public override void AlreadyPassed()
    {
        // TutorialStageTapVan writes 1 under this key in its Exit. While it reads 0 the ride is
        // still to come, so the van is sent again.
        if (PlayerPrefsPizza.GetInt(TutorialStageTapVan.PassedKey) == 0) Start();
    }

    private void Start()
    {
        van?.UnblockByTutorial();
        vanArrow.Show(true);
        vanArrow.Bob();
    }
}
