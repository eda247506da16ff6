namespace Velk;

/// <summary>Waits until its condition holds.</summary>
public sealed class TutorialStageWaitForBool(Func<bool> checkingMethod) : TutorialStage(true)
{
    public override void Tick()
    {
        if (checkingMethod()) finished = true;
    }
}
