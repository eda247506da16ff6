using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>
/// The camera rides along with the first van on its trip while the player taps it for speed; the stage is done
/// once the van is back and has been tapped five times.
/// </summary>
public sealed class TutorialStageTapVan : TutorialStage
{
    public const string PassedKey = "TutorialStageTapVanPassed";

    /// <summary>Where the camera rides in the van's space, and how close it looks.</summary>
    public static readonly Vector3 RidePosition = new(81, 91.25f, 50);
    public const float RideSize = 20;

    private readonly Production.Van? van = Named.FirstVan;
    private readonly SceneObject? vanArrow;
    private readonly SceneObject? camera = Named.Object("BlockCamera");
    private readonly SceneObject? cameraParent = Named.Object("CameraManager");
    private readonly SceneObject? textBox = Named.Object("TutorialBox");
    private int seenDeliveries;

    public TutorialStageTapVan() : base(true) => vanArrow = VanArrow(van);

    /// <summary>The van's second marker, which is its arrow.</summary>
    public static SceneObject? VanArrow(Production.Van? van) =>
        van?.Owner.GetAllInChildren<TutorialObject>(includeInactive: true).ElementAtOrDefault(1)?.Owner;

    public override IEnumerator Enter()
    {
        if (camera is not null && van is not null)
        {
            Reparent(camera, van.Owner);
            Ride(camera, RidePosition, RideSize);
        }
        van?.UnblockByTutorial();
        van?.ShowLoadVisuals();
        van?.ResetTutorialStats();
        vanArrow.Show(true);
        vanArrow.Bob();
        yield break;
    }

    public override void Tick()
    {
        // Done at a return to the depot, where the van then waits with its next load while the next stage shows it.
        var returned = van is not null && van.deliveries > seenDeliveries;
        seenDeliveries = van?.deliveries ?? 0;
        if (van is not { deliveries: >= 1, tapsOnVan: > 4 } || (!returned && van.IsDelivering)) return;
        van.HoldByTutorial(true);
        finished = true;
        textBox.Show(false);
        vanArrow.Show(false);
    }

    public override IEnumerator Exit()
    {
        TutorialEvents.Send("Stage5 zoom out");
        PlayerPrefsPizza.SetInt(PassedKey, 1);
        if (camera is not null)
        {
            Reparent(camera, cameraParent);
            // Back over the desk, the bakery and the depot, which the next stages point at.
            Ride(camera, TutorialInitPizza.StartPosition, TutorialInitPizza.StartSize);
            TutorialCameraReturn.Home = (TutorialInitPizza.StartPosition, TutorialInitPizza.StartSize);
        }
        yield return Wait.Seconds(2);
        TutorialInitPizza.CameraControl(camera, true);
        van?.ShowLoadVisuals();
    }

    /// <summary>Moves the camera under another object where it stands, looking the same way.</summary>
    private static void Reparent(SceneObject camera, SceneObject? parent)
    {
        var turn = camera.Transform.Rotation;
        camera.SetParent(parent, keepWorldPosition: true);
        camera.Transform.Rotation = turn;
    }

    /// <summary>Glides the camera to a local point and a size together.</summary>
    private static void Ride(SceneObject camera, Vector3 to, float size)
    {
        if (camera.Get<LocalPositionTween>() is { } move)
        {
            move.From = camera.Transform.LocalPosition;
            move.To = to;
            move.Callback = null;
            move.PlayForward();
        }
        if (camera.Get<CameraSizeTween>() is { } zoom && camera.Get<Camera>() is { } c)
        {
            zoom.From = c.OrthographicSize;
            zoom.To = size;
            zoom.PlayForward();
        }
    }
}
