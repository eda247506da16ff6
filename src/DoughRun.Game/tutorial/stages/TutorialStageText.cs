using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>
/// A character speaks in the text box: the text types itself, a tap shows it whole, and the stage either goes on by
/// itself half a second after the text is written or waits for the tap-to-continue arrow.
/// </summary>
public sealed class TutorialStageText : TutorialStage
{
    public const float LettersPerSecond = 40;

    private readonly string key;
    private readonly int characterToShow;
    private readonly bool deactivateBoxOnFinish;
    private readonly bool passStageInstantly;
    private readonly bool showArrow;
    private readonly string analyticsEventToSendOnStart;
    private readonly SceneObject? tutorialBox;
    private readonly AlphaTween? boxAlpha;
    private readonly SequencialText? tutorialText;
    private readonly UIPositionTween? finishArrow;
    private readonly Button? tapToContinue;
    private readonly SceneObject?[] characters;
    private readonly SceneObject? settingsButtonTutorial;
    private bool textWriting;
    private bool waitedForClose;
    private bool listening;

    public TutorialStageText(string key, int characterToShow, bool deactivateBoxOnFinish, bool passStageInstantly, bool showArrow,
        string analyticsEventToSendOnStart) : base(true)
    {
        this.key = key;
        this.characterToShow = characterToShow;
        this.deactivateBoxOnFinish = deactivateBoxOnFinish;
        this.passStageInstantly = passStageInstantly;
        this.showArrow = showArrow;
        this.analyticsEventToSendOnStart = analyticsEventToSendOnStart;
        tutorialBox = Named.Object("TutorialBox");
        boxAlpha = Named.Get<AlphaTween>("Bkg", "TutorialBox");
        tutorialText = Named.Get<SequencialText>("TutorialText");
        var arrow = Named.Object("TutorialTapToContinue");
        finishArrow = arrow?.Get<UIPositionTween>();
        tapToContinue = arrow?.Get<Button>();
        characters = [Named.Object("Character1"), Named.Object("Character2"), Named.Object("Character3")];
        foreach (var c in characters) c.Show(false);
        settingsButtonTutorial = Named.Object("SettingsButtonTutorial");
    }

    public bool IsWriting => textWriting;

    public override IEnumerator Enter()
    {
        if (tapToContinue is not null && !listening)
        {
            tapToContinue.Clicked += NextPressed;
            listening = true;
        }
        if (analyticsEventToSendOnStart.Length > 0) TutorialEvents.SendWithAppEvent(analyticsEventToSendOnStart);
        settingsButtonTutorial.Show(true);
        finishArrow?.Owner.SetActive(false);
        var wasShown = tutorialBox is { ActiveSelf: true };
        tutorialBox.Show(true);
        for (var i = 0; i < characters.Length; i++) characters[i].Show(i + 1 == characterToShow);
        if (!wasShown) boxAlpha?.PlayForward();
        textWriting = true;
        // Translated now rather than when the script was built, so that a language chosen since then is the one spoken.
        tutorialText?.Owner.Get<TutorialSpeech>()?.Key = key;
        tutorialText?.StartWrite(new WriteSettings(LettersPerSecond, null, wasShown ? 0 : 0.3f), Localisation.Translate(key), TextFinishedWriting);
        yield break;
    }

    public override void Tick()
    {
        if (Input.PrimaryPressed && textWriting) tutorialText?.Finish();
    }

    public override IEnumerator Exit()
    {
        if (!passStageInstantly && deactivateBoxOnFinish) tutorialBox.Show(false);
        yield break;
    }

    private void TextFinishedWriting()
    {
        // The writer reports twice when a tap finished it early; the wait runs once.
        if (!textWriting) return;
        textWriting = false;
        CoroutineStarter.RunRoutine(WaitForClose());
    }

    private IEnumerator WaitForClose()
    {
        yield return Wait.Seconds(0.5f);
        waitedForClose = true;
        if (passStageInstantly) finished = true;
        else if (showArrow && finishArrow is not null)
        {
            finishArrow.Owner.SetActive(true);
            finishArrow.PlayForward();
        }
    }

    private void NextPressed()
    {
        if (!waitedForClose) return;
        StopListening();
        // Pressed, the arrow goes, so that it never stands there doing nothing.
        finishArrow?.Owner.SetActive(false);
        finished = true;
    }

    private void StopListening()
    {
        if (tapToContinue is not null && listening) tapToContinue.Clicked -= NextPressed;
        listening = false;
    }
}
