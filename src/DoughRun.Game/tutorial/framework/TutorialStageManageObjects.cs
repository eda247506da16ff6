using System.Collections;

namespace Velk;

/// <summary>Shows or hides a set of objects and is done at once; resumed past, it leaves them the same way.</summary>
public sealed class TutorialStageManageObjects(bool activate, params TutorialObject?[] objects) : TutorialStage(true)
{
    private readonly List<TutorialObject?> objects = [.. objects];

    public TutorialStageManageObjects AddObjects(params TutorialObject?[] more)
    {
        objects.AddRange(more);
        return this;
    }

    public override bool Check() => true;

    public override IEnumerator Enter()
    {
        Apply();
        finished = true;
        yield break;
    }

    public override void AlreadyPassed() => Apply();

    // A name the scene lacks was logged by the lookup; the rest of the set still changes.
    private void Apply()
    {
        foreach (var o in objects) o?.Owner.SetActive(activate);
    }
}
