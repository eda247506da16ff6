using System.Collections;

namespace Velk;

/// <summary>Shows its objects and waits for a press anywhere; hides them again when left.</summary>
public sealed class TutorialStageTap(params TutorialObject?[] objects) : TutorialStage(true)
{
    public override IEnumerator Enter()
    {
        foreach (var o in objects) o?.Owner.SetActive(true);
        yield break;
    }

    public override IEnumerator Exit()
    {
        foreach (var o in objects) o?.Owner.SetActive(false);
        yield break;
    }

    public override void Tick()
    {
        if (Input.PrimaryPressed) finished = true;
    }
}
