using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;
using Velk;

namespace DoughRun.Game.Tests.Production.Panels;

/// <summary>
/// The test neighbourhood with the bakery and order-desk panels on a canvas over it, the game's English texts,
/// and a record of the events that the panels raise.
/// </summary>
internal sealed class PanelTown : IDisposable
{
    public PanelTown(double cash = 0, Action<SerializedData>? prepare = null)
    {
        Town = new TestTown(prepare);
        var texts = Path.Combine(Town.Game.Platform.Directory.Root, "Localisation");
        Directory.CreateDirectory(texts);
        File.Copy(Path.Combine(Repository.Data, "Localisation", "English.txt"), Path.Combine(texts, "English.txt"));
        Localisation.Set("English");
        Town.Wallet.Money = cash;
        EventManager.AddListener<UpgradeWarningEvent>(e => Warnings.Add(e.badUpgrade));
        EventManager.AddListener<PlaySoundEvent>(e => Sounds.Add(e.eventId));
        EventManager.AddListener<BakeryLevelQuestEvent>(_ => Quests.Add(nameof(BakeryLevelQuestEvent)));
        EventManager.AddListener<OrdersLevelQuestEvent>(_ => Quests.Add(nameof(OrdersLevelQuestEvent)));
        var canvas = Town.Game.Add("Canvas");
        canvas.Add(new Canvas());
        BakingObject = BakingPanel.Build(() => Closed++);
        FameObject = FamePanel.Build(() => Closed++);
        BakingObject.SetParent(canvas);
        FameObject.SetParent(canvas);
        Baking = BakingObject.Require<BakingPanel>();
        Fame = FameObject.Require<FamePanel>();
    }

    public TestTown Town { get; }
    public SceneObject BakingObject { get; }
    public SceneObject FameObject { get; }
    public BakingPanel Baking { get; }
    public FamePanel Fame { get; }
    public List<bool> Warnings { get; } = [];
    public List<string> Sounds { get; } = [];
    public List<string> Quests { get; } = [];
    public int Closed { get; private set; }

    public CityBlockManager Model => Town.Block.BlockManager;

    public double Cash
    {
        get => Town.Wallet.Money;
        set => Town.Wallet.Money = value;
    }

    /// <summary>Opens one panel, as the panel manager does, and lets it rise into place.</summary>
    public PanelTown Open(SceneObject panel)
    {
        var other = panel == BakingObject ? FameObject : BakingObject;
        other.SetActive(false);
        panel.SetActive(true);
        Town.Seconds(0.5f);
        return this;
    }

    public string Text(SceneObject panel, string name) => panel.Find(name)!.Require<Label>().Text;

    /// <summary>The text of a figure or a button: its value or its price.</summary>
    public string Text(SceneObject panel, string under, string name) => panel.Find(under)!.Find(name)!.Require<Label>().Text;

    public bool Enabled(SceneObject panel, string button) => panel.Find(button)!.Require<Button>().Interactable;

    public void Dispose() => Town.Dispose();
}
