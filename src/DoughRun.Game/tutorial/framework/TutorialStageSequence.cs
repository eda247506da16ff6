/*
 * Runs sub-stages in order within one stage of the tutorial. Enter starts the first, Tick steps
 * the current one and starts Next when it finishes, and Next moves the index on until it passes
 * the last sub-stage and the whole sequence is finished.
 */
using System.Collections;
using DoughRun.Core;

namespace Velk;

/// <summary>
/// Plays sub-stages inside one stage. While it is not moving on, it falls back to the first earlier sub-stage
/// whose condition no longer holds.
/// </summary>
public sealed class TutorialStageSequence(params TutorialStage[] stages) : TutorialStage(true)
{
    public int currentStage;
    public bool nextIsPlaying;

    public TutorialStageSequence() : this([]) { }

    public override IEnumerator Enter()
    {
        if (stages.Length == 0)
        {
            yield return null;
            yield break;
        }
        currentStage = 0;
        yield return CoroutineStarter.RunRoutine(stages[0].Enter());
    }

    public override IEnumerator Exit()
    {
        // After the last sub-stage the index equals the length and Next has already run that exit,
        // so only a frame passes.
        if (currentStage < stages.Length) yield return CoroutineStarter.RunRoutine(stages[currentStage].Exit());
        else yield return null;
    }

    public override void Tick()
    {
        if (currentStage >= stages.Length) return;
        stages[currentStage].Tick();
        if (stages[currentStage].Finished) CoroutineStarter.RunRoutine(Next());
        if (nextIsPlaying || finished) return;
        // At sub-stage 3, if 1 no longer holds, 3 is exited and 1 entered again. Check is false
        // unless overridden, so an earlier sub-stage must override it to let later ones stay.
        for (var i = 0; i < currentStage; i++)
        {
            if (stages[i].Check()) continue;
            CoroutineStarter.RunRoutine(stages[currentStage].Exit());
            currentStage = i;
            CoroutineStarter.RunRoutine(stages[i].Enter());
            return;
        }
    }

    public IEnumerator Next()
    {
        nextIsPlaying = true;
        if (currentStage < stages.Length)
        {
            // The index moves before the exit runs, so Tick already steps the new sub-stage
            // meanwhile; nextIsPlaying holds off the fallback until its Enter is done.
            var left = currentStage++;
            yield return CoroutineStarter.RunRoutine(stages[left].Exit());
            if (currentStage < stages.Length) yield return CoroutineStarter.RunRoutine(stages[currentStage].Enter());
            else finished = true;
        }
        else finished = true;
        nextIsPlaying = false;
    }

    public IEnumerator Previous()
    {
        if (currentStage < 1) yield break;
        var left = currentStage--;
        yield return CoroutineStarter.RunRoutine(stages[left].Exit());
        yield return CoroutineStarter.RunRoutine(stages[currentStage].Enter());
    }
}
