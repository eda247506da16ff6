using DoughRun.Core;
using DoughRun.Game.Tests.Production;
using DoughRun.Progression;
using DoughRun.Testing;
using Velk;

namespace DoughRun.Game.Tests.Progression.Chests;

/// <summary>
/// The test neighbourhood with the chest opening panel on a canvas over it, every driver kind, the English texts
/// and the sounds the panel asks for, the queue being the save's own.
/// </summary>
internal sealed class ChestTown : IDisposable
{
    public ChestTown(double cash = 0, double premium = 0, Action<TestTownScene>? arrange = null)
    {
        Town = new TestTown(arrange: arrange);
        var texts = Path.Combine(Town.Game.Platform.Directory.Root, "Localisation");
        Directory.CreateDirectory(texts);
        File.Copy(Path.Combine(Repository.Data, "Localisation", "English.txt"), Path.Combine(texts, "English.txt"));
        Localisation.Set("English");
        Town.Wallet.Money = cash;
        Town.Wallet.Premium = premium;
        Drivers = new DriversManager(new DriversFactory(Town.Save.DriversData).drivers);
        EventManager.AddListener<PlaySoundEvent>(e => Sounds.Add(e.eventId));
        Town.Game.Scene.Add(DoughRun.Production.PizzaCatalogue.Build());
        var canvas = Canvas = Town.Game.Add("Canvas");
        canvas.Add(new Canvas());
        var panel = ChestOpenPanel.Build();
        panel.SetActive(false);
        panel.SetParent(canvas);
        Panel = panel.Require<ChestOpenPanel>();
        Panel.Initialize(Town.Save.ChestsData);
    }

    public TestTown Town { get; }
    public SceneObject Canvas { get; }
    public ChestOpenPanel Panel { get; }
    public DriversManager Drivers { get; }
    public List<string> Sounds { get; } = [];
    public AnimatedChest Chest => Panel.chestObject;
    public DoughRun.Production.Wallet Wallet => Town.Wallet;

    public void Raise(int chests, params ChestRewardValues[] rewards) => EventManager.Raise(new OpenChestEvent(chests, rewards));

    public void Seconds(float seconds) => Town.Seconds(seconds);

    /// <summary>Taps the chest where it stands and lets the tap's routine run for that long.</summary>
    public void TapChest(float thenSeconds = 0)
    {
        Town.Tap(Panel.Owner.Find("ChestButton")!);
        if (thenSeconds > 0) Seconds(thenSeconds);
    }

    /// <summary>Opens the chest and shows every reward, each played to its end, up to the recap.</summary>
    public void OpenToRecap()
    {
        TapChest(3);
        while (Chest.State != ChestState.Done) TapChest(1);
    }

    public DriversPair Kind(string name) => Drivers.GetDriversPair(name)!;

    public void Dispose() => Town.Dispose();
}
