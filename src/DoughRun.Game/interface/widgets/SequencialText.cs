namespace DoughRun.Interface;

/// <summary>
/// A typewriter text: the label on its object reveals its characters one by one, steadily or along a time line,
/// and a callback runs when all show.
/// </summary>
public sealed class SequencialText : Component
{
    public Label? text;
    public bool started;
    public bool startedTimeLine;
    public int totalCharacters;

    /// <summary>Characters revealed, with the fraction still growing.</summary>
    public float counter;

    /// <summary>Seconds of writing, held while a stop point pauses.</summary>
    public float timer;

    /// <summary>Seconds waited at the current stop point.</summary>
    public float tempTimer;

    /// <summary>Seconds of the delay before the writing begins.</summary>
    public float tempDelay;

    public Action? textWritingFinishedCallback;
    public WriteSettings? tempSettings;

    /// <summary>Starts writing; an empty text keeps the one shown. False for unstable settings, which start nothing.</summary>
    public bool StartWrite(WriteSettings settings, string textToWrite, Action? textWritingFinishedCallback)
    {
        this.textWritingFinishedCallback = textWritingFinishedCallback;
        text = Require<Label>();
        if (!string.IsNullOrEmpty(textToWrite)) text.Text = textToWrite;
        if (settings.onTimeLine)
        {
            tempSettings = settings;
            totalCharacters = text.CharacterCount;
            ResetCounters();
            // A restart in the other mode ends the write under way, or both would reveal at once.
            started = false;
            startedTimeLine = true;
            return true;
        }
        if (!settings.stable) return false;
        tempSettings = settings;
        // Markup counts too when the text is given, so such a text takes longer than its letters.
        totalCharacters = string.IsNullOrEmpty(textToWrite) ? text.CharacterCount : textToWrite.Length;
        ResetCounters();
        text.MaxVisibleCharacters = 0;
        startedTimeLine = false;
        started = true;
        return true;
    }

    /// <summary>Shows the whole text: the callback runs now, and again when the writing notices on its next step.</summary>
    public void Finish()
    {
        counter = totalCharacters;
        textWritingFinishedCallback?.Invoke();
    }

    protected override void OnFrame()
    {
        if (text is null || tempSettings is not { } settings) return;
        if (started) StepStable(text, settings);
        else if (startedTimeLine) StepTimeLine(text, settings);
    }

    private void StepStable(Label label, WriteSettings settings)
    {
        if (tempDelay < settings.delay)
        {
            tempDelay += Time.Delta;
            return;
        }
        if (counter < totalCharacters)
        {
            label.MaxVisibleCharacters = (int)MathF.Floor(counter);
            if (settings.HasPoints && timer > settings.CurrentSecond)
            {
                tempTimer += Time.Delta;
                if (tempTimer <= settings.CurrentWaitTime) return;
                tempTimer = 0;
                settings.NextPoint();
            }
            timer += Time.Delta;
            counter += settings.lettersPerSecond * Time.Delta;
            return;
        }
        started = false;
        End(label);
    }

    private void StepTimeLine(Label label, WriteSettings settings)
    {
        if (counter < totalCharacters)
        {
            label.MaxVisibleCharacters = (int)MathF.Floor(counter);
            if (timer > settings.CurrentTimeLine) settings.NextTimeLine();
            timer += Time.Delta * settings.CurrentBoost;
            counter = MathF.Floor(timer * totalCharacters / settings.lettersPerSecond);
            return;
        }
        startedTimeLine = false;
        End(label);
    }

    private void End(Label label)
    {
        label.MaxVisibleCharacters = -1;
        textWritingFinishedCallback?.Invoke();
    }

    private void ResetCounters()
    {
        counter = 0;
        timer = 0;
        tempTimer = 0;
        tempDelay = 0;
    }
}
