using System.Collections;

namespace DoughRun.Core;

public sealed partial class GameManager
{
    /// <summary>Set from a leave until the return has caught the clocks up: no periodic save may write in between.</summary>
    private bool awaitingCatchUp;

    /// <summary>True from a leave until the return has paid the time away, so nothing pops up before its greeting.</summary>
    public bool CatchingUp => awaitingCatchUp;

    /// <summary>
    /// Every 5 s: saves, once the game is fully loaded and the tutorial is done. Only the save's JSON is made in the
    /// frame; its text follows off the frame loop, and is uploaded when it arrives.
    /// </summary>
    public IEnumerator ConstantSave()
    {
        while (true)
        {
            yield return Wait.Seconds(5);
            if (IsHardReseted) yield break;
            if (!PrepareSave()) continue;
            var played = saveFile.playTimeSeconds;
            saveSystem!.SaveInBackground(text => PlayFabServices?.UploadSave(text, played));
        }
    }

    /// <summary>Writes the save; the text written, or the empty text when the game may not save yet.</summary>
    public string SaveGame() => PrepareSave() ? saveSystem!.SaveGame() : "";

    /// <summary>Puts what the managers hold into the save object; false when the game may not save yet.</summary>
    private bool PrepareSave()
    {
        if (!FullyLoaded || awaitingCatchUp || PlayerPrefsPizza.GetInt(TutorialCompleteKey) != 1 || saveSystem is null) return false;
        CreateVansSave();
        city?.Save();
        Production.Wallet.Instance?.Save();
        StampClocks();
        return true;
    }

    /// <summary>The current neighbourhood's streets, van levels, waiting orders and pizzas into its record.</summary>
    public static void CreateVansSave() => Production.City.CurrentBlock?.CreateVansSave();

    /// <summary>
    /// Puts the time stamp, the timers and the clocks into the save object. This runs before every write, so a quit
    /// or a crash never loses the running clocks.
    /// </summary>
    private static void StampClocks()
    {
        TimeUtils.SetLastTime();
        ClocksEngine.SaveCurrentTimers();
        ClocksEngine.SaveCurrentClocks();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!FullyLoaded) return;
        if (paused) ApplicationLostFocus();
        else CoroutineStarter.RunRoutine(ApplicationGainFocus());
    }

    protected override void OnAppQuit()
    {
        if (!FullyLoaded) return;
        saveSystem?.Flush(TimeSpan.FromSeconds(3));
    }

    /// <summary>Leaving: the play time is added and the game saved with its clocks; during the tutorial nothing is.</summary>
    public void ApplicationLostFocus()
    {
        trustedTimeAvailable = false;
        if (PlayerPrefsPizza.GetInt(TutorialCompleteKey) != 1 || IsHardReseted)
        {
            // Nothing is saved during the tutorial, but the stamp is taken, so that the return catches the clocks
            // up by this absence alone and not by the play since an older stamp.
            TimeUtils.SetLastTime();
            return;
        }
        if (ClocksEngine.CheckTimerId(PlayTimeTimer))
        {
            saveFile.playTimeSeconds += ClocksEngine.GetTimerPass(PlayTimeTimer);
            ClocksEngine.DeleteTimer(PlayTimeTimer);
        }
        sessionStats?.ApplicationSuspended();
        SaveGame();
        localNotificationsManager?.QueueNotifications();
        awaitingCatchUp = true;
    }

    /// <summary>Returning: once the time can be trusted again, everything catches up with the time away.</summary>
    public IEnumerator ApplicationGainFocus()
    {
        TrustedTime.Retake();
        while (!trustedTimeAvailable) yield return null;
        TimeUtils.SetPassedTime();
        ClocksEngine.LoadCurrentClocks();
        LiveOps.AdsProductionMultiplier.Instance?.SetDurationInIdle();
        PayOfflineEarnings(city?.ApplicationFocused());
        awaitingCatchUp = false;
        ClocksEngine.RegisterTimer(PlayTimeTimer, false, false, true);
        facebookServices?.ActivateApp();
    }

    /// <summary>No save is written any more in this run.</summary>
    public void MarkHardReset() => IsHardReseted = true;

    /// <summary>Wipes all progress and quits; the next start asks for consent again.</summary>
    public void HardReset()
    {
        var hasManager = saveFile.IdleProductionData.hasManager;
        saveSystem?.Directory.Delete(SaveFileName);
        Run.Current.Platform.Preferences.DeleteAll();
        Run.Current.Platform.Preferences.Save();
        saveFile = new SaveFile();
        saveSystem = new SaveSystemPizza<SaveFile>(ref saveFile, SaveFileName);
        saveFile.IdleProductionData.hasManager = hasManager;
        PlayFabServices?.UploadSave(saveSystem.SaveGame(), false);
        IsHardReseted = true;
        saveSystem.Flush(TimeSpan.FromSeconds(3));
        Services.BackendCalls.Current.Flush(TimeSpan.FromSeconds(3));
        Run.Current.Platform.Device.Quit();
    }
}
