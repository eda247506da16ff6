using System.Collections;

namespace Velk;

/// <summary>Calls its action when entered, and also when the tutorial resumes past it.</summary>
public sealed class TutorialStageCallMethod(Action method) : TutorialStage(true)
{
    public override IEnumerator Enter()
    {
        method();
        finished = true;
        yield return null;
    }

    public override void AlreadyPassed() => method();
}
