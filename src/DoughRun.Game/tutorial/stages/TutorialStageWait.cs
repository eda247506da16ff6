using System.Collections;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>Left at the runner's first step after its delay, in seconds.</summary>
public sealed class TutorialStageWait(float delay) : TutorialStage(true)
{
    public override IEnumerator Enter()
    {
        yield return Wait.Seconds(delay);
    }

    public override void Tick() => finished = true;
}
