using System.Collections;
using DoughRun.Core;

namespace Velk;

/// <summary>
/// Plays a fixed array of stages one after another: enters the current one, steps it every frame until it is
/// finished, exits it and moves the saved index on. Stage routines run on the shared routine host.
/// </summary>
public abstract class Tutorial<T> : Component where T : class, ITutorialSettings
{
    public TutorialData data = new();
    public T? tutorialSettings;
    public TutorialStage[] stages = [];
    public int currentStage;
    public bool playing;

    protected abstract void PopulateTutorialObjects();

    protected abstract void CreateStages(int startingStage);

    /// <summary>Starts the tutorial; false when the saved index lies past the last stage.</summary>
    public bool Play(TutorialData data, T? tutorialSettings, int startingStage)
    {
        this.data = data;
        this.tutorialSettings = tutorialSettings;
        PopulateTutorialObjects();
        CreateStages(startingStage);
        currentStage = data.lastStage;
        if (currentStage >= stages.Length) return false;
        if (startingStage != 0) currentStage = startingStage;
        for (var i = 0; i < currentStage; i++) stages[i].AlreadyPassed();
        StartRoutine(Run());
        return true;
    }

    public IEnumerator Run()
    {
        playing = true;
        yield return CoroutineStarter.RunRoutine(stages[currentStage].Enter());
        while (true)
        {
            if (!playing)
            {
                data.completed = true;
                yield break;
            }
            if (CheckNextStage())
            {
                yield return CoroutineStarter.RunRoutine(stages[currentStage].Exit());
                IncreaseAndSaveCurrentStage();
                if (currentStage < stages.Length) yield return CoroutineStarter.RunRoutine(stages[currentStage].Enter());
                else playing = false;
                yield return null;
            }
            else
            {
                stages[currentStage].Tick();
                yield return null;
            }
        }
    }

    public bool CheckNextStage()
    {
        var stage = stages[currentStage];
        if (stage.Finished) return true;
        return !stage.Mandatory && currentStage + 1 < stages.Length && stages[currentStage + 1].Check();
    }

    public virtual void IncreaseAndSaveCurrentStage()
    {
        currentStage++;
        data.lastStage = currentStage;
    }
}
