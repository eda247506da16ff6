using System.Collections;

namespace Velk;

/// <summary>Done once its time, in seconds, has passed.</summary>
public sealed class TutorialStageTimed(float time) : TutorialStage(true)
{
    public override IEnumerator Enter()
    {
        yield return Wait.Seconds(time);
        finished = true;
    }
}
