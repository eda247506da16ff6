using System.Collections;

namespace Velk;

/// <summary>
/// One step of a tutorial: entered, stepped every frame until it is finished, then exited. A stage that the
/// tutorial resumes past only brings the scene into the state it would have left behind.
/// </summary>
public class TutorialStage(bool mandatory)
{
    protected bool finished;

    public bool Mandatory => mandatory;

    public bool Finished => finished;

    /// <summary>Whether a stage that is not mandatory may be skipped to this one.</summary>
    public virtual bool Check() => false;

    public virtual IEnumerator Enter() => OneFrame();

    public virtual IEnumerator Exit() => OneFrame();

    public virtual void AlreadyPassed() { }

    public virtual void Tick() { }

    protected static IEnumerator OneFrame()
    {
        yield return null;
    }
}
