/*
 * Takes the game from the consent gate to a playable neighbourhood. LoadGame either shows the
 * consent panel or calls StartLoading, which connects the backend and starts ActualLoadGame. That
 * routine runs LoadSave first, because the managers built after it are handed parts of the chosen
 * saveFile. FullyLoaded turns true only near the end, and PrepareSave refuses to write before
 * then, so the periodic save started in LoadSave cannot store a half-built game.
 */
using System.Collections;

namespace DoughRun.Core;

public sealed partial class GameManager
{
    /// <summary>
    /// Consent and the tutorial reset flag are read from the platform's preferences; the other two
    /// go through PlayerPrefsPizza, which is given the chosen save in LoadSave.
    /// </summary>
    public const string ConsentKey = "GDPR";
    public const string FirstGameLoadKey = "FirstGameLoad";
    public const string TutorialCompleteKey = "TutorialComplete";
    public const string ResetForTutorialKey = "GameResetedForTutorialIssue";

    /// <summary>The consent gate: nothing loads before the player has accepted once.</summary>
    public IEnumerator LoadGame()
    {
        Instance = this;
        useIngredientsSystem = false;
        yield return Wait.Seconds(0.5f);
        if (Run.Current.Platform.Preferences.GetInt(ConsentKey) != 0) StartLoading();
        else gdpr.SetActive(true);
    }

    /// <summary>Consent is given: the flag is kept in the platform's own store, and loading starts.</summary>
    public void StartLoading()
    {
        var store = Run.Current.Platform.Preferences;
        // The flag has to be read before it is set below, or a first acceptance would look like a
        // returning player's. The backend is connected here because LoadSave passes it to the
        // cloud choice.
        if (store.GetInt(ConsentKey) != 0) SetConsent();
        else SetFirstConsent();
        store.SetInt(ConsentKey, 1);
        store.Save();
        StartRoutine(ActualLoadGame());
    }

    public Services.SessionStats? sessionStats;
    public Services.GoogleServices? googleServices;

    /// <summary>The backend facade, made at the consent step; none before.</summary>
    public Services.PlayFabServices? PlayFabServices { get; private set; }

    /// <summary>The first acceptance is recorded with the backend once it answers; loading never waits for it.</summary>
    public void SetFirstConsent()
    {
        Log.Info("Consent given.");
        PlayFabServices = Services.BackendStart.Connect(firstConsent: true);
    }

    public void SetConsent() => PlayFabServices = Services.BackendStart.Connect(firstConsent: false);

    /// <summary>Chooses the save: the local file, or a cloud save that has been played longer.</summary>
    public IEnumerator LoadSave()
    {
        var fresh = saveFile = new SaveFile();
        saveSystem = new SaveSystemPizza<SaveFile>(ref saveFile, SaveFileName);
        // The save system takes saveFile by ref, so a reference that differs from fresh means a
        // local save was put in its place; the same object means none was readable.
        var choice = new Services.CloudSaveChoice(PlayFabServices, saveFile, localReadable: !ReferenceEquals(fresh, saveFile));
        yield return StartRoutine(choice.Wait());
        // The field and the save system must switch to the cloud save together, or later writes
        // would come from a different object than the one being played.
        if (choice.Cloud is { } cloud) saveSystem.ChangeSaveFile(saveFile = cloud);
        PlayerPrefsPizza.saveFile = saveFile;
        ManageOldSave();
        // Started without yielding: ConstantSave loops until a hard reset, so waiting for it would
        // hold up the load.
        StartRoutine(ConstantSave());
    }

    /// <summary>The load: every subsystem is built in order behind the splash, then the neighbourhood plays.</summary>
    public IEnumerator ActualLoadGame()
    {
        IsLoading = true;
        yield return StartRoutine(LoadSave());
        // OnCheatFreeTimeAvailable sets the flag that the loop below waits for, so timers and
        // clocks are loaded only once the time is trusted.
        TrustedTime.Available += OnCheatFreeTimeAvailable;
        while (!trustedTimeAvailable) yield return null;
        _ = new LiveOps.SpecialTags(saveFile.SpecialTagsData);
        _ = new LiveOps.PlayerSheets(saveFile.PlayerSheetsData);
        PlayerPrefsPizza.SetInt("Neighbourhood_0_Unlocked", 1);
        LiveOps.PlayerSheets.NeighbourhoodUnlocked("Neighbourhood_0");
        Localisation.Init();
        ClocksEngine.LoadTimers();
        ClocksEngine.LoadClocks();
        _ = new LiveOps.AdsProductionMultiplier();
        Progression.DriversLoad.Build(saveFile);
        BuildSocialServices();
        yield return Wait.Seconds(0.15f);

        googleServices = new Services.GoogleServices();
        _ = new LiveOps.AdsManager(new LiveOps.AdsFactory().GetProviders(), null);
        idleProductionVars = new Production.IdleProductionVars(saveFile.IdleProductionData);
        QuestsSystem = Progression.QuestsLoad.Build(saveFile.QuestsData);
        premiumBoostsManager = new Production.PremiumBoostsManager(saveFile.PremiumBoostsLevels);
        city?.SoftLoadAllCityBlocks(saveFile);

        foreach (var scene in scenes)
        {
            // A total of 0.5 is shared among the scenes: one scene passes 0.5, two pass 0.25 each.
            splash.Grow(0.5f / scenes.Length);
            var load = Run.Current.Scenes.LoadAsync(scene);
            while (!load.IsDone) yield return null;
        }
        currentScene = "Neighbourhood_0";
        // Load and LoadCoroutine go by the active scene to tell what is shown and what to unload,
        // so the neighbourhood is made active. The scenes array needs at least one entry.
        if (Run.Current.Scenes.Find(scenes[0]) is { } first) Run.Current.Scenes.SetActive(first);
        var sounds = Velk.SoundsHolder.Load();
        soundsMaster?.Init(sounds);
        if (soundsMaster is not null) soundsEditorPanel?.Inject(sounds, soundsMaster);
        if (Run.Current.Scenes.AllComponents<Production.CityBlock>().FirstOrDefault() is { } block) city?.InjectCurrentBlock(block);
        canvasUI?.SetActive(true);
        city?.Begin();
        splash.Grow(1.6f);
        yield return Wait.Seconds(0.5f);

        splash.Grow(1);
        // A missing key reads as 1, so a new save receives startMoney once; the stored 0 keeps
        // later loads from paying again.
        if (PlayerPrefsPizza.GetInt(FirstGameLoadKey, 1) == 1)
        {
            PlayerPrefsPizza.SetInt(FirstGameLoadKey, 0);
            if (Production.Wallet.Instance is { } wallet) wallet.Money += startMoney;
        }
        yield return Wait.Seconds(0.25f);
        EventManager.Raise(new Velk.PlaySoundsCategoryEvent(Velk.SoundCategories.Music));
        EventManager.Raise(new Velk.PlaySoundsCategoryEvent(Velk.SoundCategories.Background));
        yield return Wait.Seconds(2f);
        splash.Hide();
        sessionStats = new Services.SessionStats();
        while (!CurrentBlockUpdated) yield return null;
        if (Interface.UIManager.Instance?.adsPopup?.Get<LiveOps.AdBoostPopup>() is { } boosts) adsBoostManager = new LiveOps.AdsBoostManager(boosts);
        _ = new LiveOps.NeighbourhoodEventsManager(new LiveOps.NeighbourhoodEventsFactory(saveFile.NeighbourhoodEventsData).Events);

        QuestsSystem?.InitSystem();
        _ = new LiveOps.HotOfferEaster(saveFile.HotOfferDataValentines, hotOfferEasterPanel);
        inApps = new LiveOps.InApps(LiveOps.InAppsFactory.Load().InApps);
        Interface.UIManager.Instance?.InjectDependencies<Progression.QuestsSystem?, IReadOnlyList<LiveOps.InApp>>(QuestsSystem, inApps.Packs);
        PayOfflineEarnings(city?.CalculateIdleProduction());
        BuildLocalNotifications();
        chestsPanel?.Initialize(saveFile.ChestsData);
        DecideTutorial();
        FullyLoaded = true;
        IsLoading = false;
        // ApplicationLostFocus adds this timer's time to playTimeSeconds and deletes it;
        // ApplicationGainFocus registers it anew.
        ClocksEngine.RegisterTimer(PlayTimeTimer, false, false, true);
        Log.Info("The game is fully loaded.");
    }

    /// <summary>The oldest save kept the first neighbourhood's record as text in the platform's store.</summary>
    public void ManageOldSave()
    {
        var store = Run.Current.Platform.Preferences;
        var old = store.GetString("Uthering Heights");
        // The text is emptied after the import, so later loads stop here and do not overwrite
        // newer progress with the old record.
        if (string.IsNullOrEmpty(old)) return;
        var record = SaveJson.Deserialize<SerializedData>(old) ?? new SerializedData();
        saveFile.cityBlockDatas["Uthering Heights"] = record;
        store.SetString("Uthering Heights", "");
        foreach (var street in new[] { "Delivery Center", "Rose Street", "Outer Ring", "Hamilton Street" })
        {
            // For example "Rose Street_Uthering Heights_StreetUnlocked"; a zero or missing value
            // leaves the record's own entry untouched.
            var key = street + "_Uthering Heights_StreetUnlocked";
            if (store.GetInt(key) != 0) record.unlockedStreets[street] = true;
            store.SetInt(key, 0);
        }
        var streets = store.GetString("Uthering Heights_Streets");
        if (!string.IsNullOrEmpty(streets))
        {
            record.VansSave = SaveJson.Deserialize<VansSave>(streets) ?? record.VansSave;
            store.SetString("Uthering Heights_Streets", "");
        }
        // DecideTutorial reads the stage from the save itself, so the old record's tutorial data
        // is moved up to it.
        saveFile.tutorialData = record.TutorialData;
    }

    /// <summary>Without a tutorial to play the game counts it as done; a save left inside the tutorial is offered a reset.</summary>
    private void DecideTutorial()
    {
        if (!runTutorial || PlayerPrefsPizza.GetInt(TutorialCompleteKey) != 0)
        {
            // PrepareSave demands exactly 1 here; without this write a game run with runTutorial
            // off would never be saved.
            PlayerPrefsPizza.SetInt(TutorialCompleteKey, 1);
            return;
        }
        // With lastStage 0 the tutorial plays; with lastStage 2 the reset popup opens instead,
        // unless the reset flag is already 1, in which case it plays.
        if (saveFile.tutorialData.lastStage >= 1 && Run.Current.Platform.Preferences.GetInt(ResetForTutorialKey) != 1)
        {
            resetGamePopup?.SetActive(true);
            resetGamePopupFade?.SetActive(true);
            return;
        }
        tutorial?.Play(saveFile.tutorialData, null, tutorialStartingStage);
    }
}
