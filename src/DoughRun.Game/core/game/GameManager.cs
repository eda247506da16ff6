using DoughRun.Interface;

namespace DoughRun.Core;

/// <summary>
/// The loader and, for the rest of the run, the owner of the save object and of most managers: it keeps the game
/// persistent, saving every 5 s and when the player leaves, and catches up when the player returns.
/// </summary>
public sealed partial class GameManager : Component
{
    public const string SaveFileName = "pizzaSave.save";
    public const string PlayTimeTimer = "PlayTimeSeconds";

    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public double startMoney = 50;
    public bool runTutorial = true;
    public Tutorial.TutorialPizza? tutorial;
    public int tutorialStartingStage;
    public bool useIngredientsSystem;
    public string[] scenes = ["Neighbourhood_0"];
    public SceneObject? canvasUI;
    public required SceneObject gdpr { get; init; }
    public required PizzaSplash splash { get; init; }
    public SceneObject? resetGamePopup;
    public SceneObject? resetGamePopupFade;
    public bool FullyLoaded { get; set; }

    /// <summary>True from the start of loading, once consent is given, to its end.</summary>
    public bool IsLoading { get; private set; }
    public bool trustedTimeAvailable;
    public string currentScene = "";
    public bool eventWasLoaded;
    public SaveFile saveFile = new();
    public SaveSystemPizza<SaveFile>? saveSystem;
    public bool IsHardReseted { get; private set; }
    public Production.Wallet? originalWallet;
    public Production.City? city;
    public Production.IdleProductionVars? idleProductionVars;
    public Production.PremiumBoostsManager? premiumBoostsManager;
    public LiveOps.AdsBoostManager? adsBoostManager;
    public Progression.QuestsSystem? QuestsSystem { get; private set; }
    public LiveOps.InApps? inApps;
    public Velk.SoundsMaster? soundsMaster;
    public Velk.SoundsInGameEditorPanel? soundsEditorPanel;
    public Progression.ChestOpenPanel? chestsPanel;
    public LiveOps.HotOfferPanelBase? hotOfferEasterPanel;

    public static GameManager? Instance
    {
        get => holder.Value.Manager;
        private set => holder.Value.Manager = value;
    }

    /// <summary>The ingredients switch: cleared when loading starts and set nowhere else.</summary>
    public static bool UseIngredientsSystem => Instance?.useIngredientsSystem ?? false;

    /// <summary>Announced at the end of every switch of neighbourhood.</summary>
    public static event Action? OnSceneLoadCallback
    {
        add => holder.Value.SceneLoaded += value;
        remove => holder.Value.SceneLoaded -= value;
    }

    public SerializedData GetCityBlockSave(string neighbourhood) => saveFile.cityBlockDatas[neighbourhood];

    /// <summary>Called by the trusted-time source whenever a trustworthy current time becomes available.</summary>
    public void OnCheatFreeTimeAvailable() => trustedTimeAvailable = true;

    protected override void OnDestroyed() => TrustedTime.Available -= OnCheatFreeTimeAvailable;

    private static void AnnounceSceneLoaded() => holder.Value.SceneLoaded?.Invoke();

    private sealed class Holder
    {
        public GameManager? Manager;
        public Action? SceneLoaded;
    }
}
