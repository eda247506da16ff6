using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>
/// A small neighbourhood on a fake clock: a bakery with its button, a depot with two streets and their routes,
/// phone points and a camera, built from the test tables and a save that the test may prepare.
/// </summary>
internal sealed class TestTown : IDisposable
{
    public const string SceneName = "Town_0";

    /// <param name="tables">Rewrites tables in the town's folder, given its path, before the town reads them.</param>
    public TestTown(Action<SerializedData>? prepare = null, Action<TestTownScene>? arrange = null, Action<string>? tables = null)
    {
        Game = new GameFixture();
        Game.Run.Screen.Resize(540, 960);
        TownTables.Write(Game.Platform.Directory.Root);
        tables?.Invoke(Path.Combine(Game.Platform.Directory.Root, TownTables.Folder));
        var record = new SerializedData();
        prepare?.Invoke(record);
        Save.cityBlockDatas[TownTables.Folder] = record;
        PlayerPrefsPizza.saveFile = Save;
        Wallet = MakeWallet(Game.Add("Wallet"));
        City = Game.Add("City").Add(new City { neighbourhoods = [new("testTown", TownTables.Folder, SceneName)] });
        City.SoftLoadAllCityBlocks(Save);
        Game.Run.Scenes.Register(SceneName, s => Scene = new TestTownScene(s, arrange));
        Game.Run.Scenes.LoadNow(SceneName);
        City.InjectCurrentBlock(Scene.Block);
        City.Begin();
    }

    public GameFixture Game { get; }
    public SaveFile Save { get; } = new();
    public Wallet Wallet { get; }
    public City City { get; }
    public TestTownScene Scene { get; private set; } = null!;
    public CityBlock Block => Scene.Block;
    public OrdersManager Loop => Block.Orders;
    public HQ Depot => Block.HQ;
    public SerializedData Record => Save.cityBlockDatas[TownTables.Folder];

    public void Seconds(float seconds) => Game.Seconds(seconds);

    /// <summary>Presses the button under the pointer where it stands on screen, after checking nothing covers it.</summary>
    public void Tap(SceneObject face)
    {
        Game.Frames();
        if (!UiSystem.Current.IsPressable(face, out var why)) throw new Xunit.Sdk.XunitException($"Cannot tap: {why}.");
        var at = UiSystem.Current.CanvasToScreen(face.Require<RectTransform>().CanvasCenter);
        var pending = Game.Run.Input.Pending;
        pending.HasPointer = true;
        pending.Pointer = new Vector2(at.X, Game.Run.Screen.PixelHeight - at.Y);
        pending.PrimaryDown = true;
        Game.Frames();
        pending.PrimaryDown = false;
        Game.Frames();
    }

    public void Dispose() => Game.Dispose();

    private static Wallet MakeWallet(SceneObject root)
    {
        root.SetActive(false);
        T Part<T>(string name) where T : Component, new() => root.AddChild(name).Add(new T());
        var wallet = root.Add(new Wallet
        {
            moneyText = Part<Label>("Money"),
            moneyTextPanels = Part<Label>("MoneyPanels"),
            premiumText = Part<Label>("Premium"),
            premiumTextPanel = Part<Label>("PremiumPanels"),
            currencyIcon = Part<Image>("Icon"),
            currencyIconPanels = Part<Image>("IconPanels"),
            moneyTweenOnLabel = Part<ScaleTween>("MoneyPulse"),
            premiumTweenOnLabel = Part<ScaleTween>("PremiumPulse"),
        });
        root.SetActive(true);
        return wallet;
    }
}
