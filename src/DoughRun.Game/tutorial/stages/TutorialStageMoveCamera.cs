/*
 * Takes camera control from the player, plays the camera's own position tween to a fixed point and
 * finishes from the tween's callback. Enter returns while the glide is still running, so
 * MoveFinished is what ends the stage and gives control back.
 */
using System.Collections;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>Glides the neighbourhood camera to a point; the player's control of it is back when it arrives.</summary>
public sealed class TutorialStageMoveCamera : TutorialStage
{
    private readonly Vector3 toPosition;
    private readonly float tweenDuration;
    private readonly SceneObject? camera;
    private readonly LocalPositionTween? cameraTween;

    public TutorialStageMoveCamera(float x, float y, float z, float tweenDuration) : base(true)
    {
        toPosition = new Vector3(x, y, z);
        this.tweenDuration = tweenDuration;
        camera = Named.Object("BlockCamera");
        cameraTween = camera?.Get<LocalPositionTween>();
    }

    public override IEnumerator Enter()
    {
        TutorialInitPizza.CameraControl(camera, false);
        if (cameraTween is null)
        {
            // With no tween there is no callback to wait for, so the stage finishes directly and
            // control is not left switched off.
            MoveFinished();
            yield break;
        }
        cameraTween.From = cameraTween.Transform.LocalPosition;
        cameraTween.To = toPosition;
        cameraTween.Duration = tweenDuration;
        cameraTween.Callback = MoveFinished;
        cameraTween.PlayForward();
        yield return null;
    }

    private void MoveFinished()
    {
        // The tween belongs to the camera and other stages play it too, so a callback left here
        // would fire on their moves.
        if (cameraTween is not null) cameraTween.Callback = null;
        TutorialInitPizza.CameraControl(camera, true);
        TutorialCameraReturn.Home = (toPosition, TutorialInitPizza.StartSize);
        finished = true;
    }
}
