/*
 * Builds a UIManager without the real panels, so that tests can see which objects it shows, which
 * it hides and in what order. The constructor makes one object for each SceneObject field, puts
 * fakes on those whose components the manager calls, adds the manager last and clears the notes of
 * the setup. Tests then act through Manager, Open or Back and read the outcome from Shown and from
 * the shared Calls list. Fakes and hidden objects write to the same list, so its order is the
 * order across all of them.
 */
using System.Reflection;
using DoughRun.Engine;
using DoughRun.Game.Tests;

namespace DoughRun.Interface.Tests;

/// <summary>
/// A switchboard whose every reference is a plain object named after its field, with stand-ins for the panels
/// that are components of their own. Each stand-in notes its calls, and each object notes when it is hidden, in
/// one shared list.
/// </summary>
public sealed class SwitchboardRig
{
    /// <summary>
    /// The names come from UIManager's public instance fields of type SceneObject, so a new field
    /// of that type joins the rig and the tests that walk this list without an edit here.
    /// </summary>
    public static readonly string[] References =
        [.. typeof(UIManager).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(SceneObject)).Select(f => f.Name)];

    /// <summary>
    /// Calls has an initialiser, which runs before this body, so the list exists when it is handed
    /// to the notes and fakes.
    /// </summary>
    public SwitchboardRig(GameFixture game)
    {
        Game = game;
        var root = game.Add("CanvasUI");
        root.Add(new Canvas());
        var manager = new UIManager();
        foreach (var name in References)
        {
            var o = new SceneObject(name, root);
            o.Add(new RectTransform());
            o.Add(new HiddenNote { Calls = Calls });
            // Just the neighbourhood view and the plain top bar start shown, which is the state
            // with nothing open that the tests compare against.
            o.SetActive(name is nameof(UIManager.blockUI) or nameof(UIManager.topBarNoPanels));
            typeof(UIManager).GetField(name)!.SetValue(manager, o);
        }
        // The label sits below the panels' top bar, yet IsOpen reads its own flag, so Shown lists
        // it apart from its parent.
        manager.premiumPanelsLabel!.SetParent(manager.topBarWithPanel);
        // The two tweens give the manager something to play, and tests read their State to see
        // that it did.
        manager.exitPopupAnim = manager.exitPopup!.Add(new ScaleTween { From = new(0.5f, 0.5f, 1), To = Vector3.One, Duration = 0.2f });
        manager.settingsPanel!.Add(new ScaleTween { From = new(0.5f, 0.5f, 1), To = Vector3.One, Duration = 0.2f });
        Shop = manager.shopPanel!.Add(new FakeShop { Calls = Calls });
        Welcome = manager.welcomeBack!.Add(new FakeWelcomeBack { Calls = Calls });
        Quests = manager.questsPanel!.Add(new FakeQuests { Calls = Calls });
        manager.streetPopup!.Add(new FakeStreetPopup { Calls = Calls });
        manager.adsPopup!.Add(new FakeAdBoost { Calls = Calls });
        Events = [manager.valentinesEventUI!.Add(new FakeEvent { Calls = Calls }), manager.easterEventUI!.Add(new FakeEvent { Calls = Calls })];
        // In the tree's order, the second below a hidden object.
        Changers = [manager.cityUI!.Add(new FakeChanger { Calls = Calls, Id = 1 }), manager.bakingPanel!.Add(new FakeChanger { Calls = Calls, Id = 2 })];
        // The manager joins the scene after its fields are filled, so whatever it looks up on
        // starting finds the objects and fakes in place.
        Manager = root.Add(manager);
        game.Frames();
        // Hiding objects during the setup may have left notes, and tests compare the whole list,
        // so it starts empty.
        Calls.Clear();
    }

    public GameFixture Game { get; }
    public UIManager Manager { get; }
    public List<string> Calls { get; } = [];
    public FakeShop Shop { get; }
    public FakeWelcomeBack Welcome { get; }
    public FakeQuests Quests { get; }
    public FakeChanger[] Changers { get; }
    public FakeEvent[] Events { get; }

    /// <summary>
    /// Looks the field up by name on the manager itself, so a reference replaced there is seen
    /// here. An unknown name throws.
    /// </summary>
    public SceneObject Object(string reference) => (SceneObject)typeof(UIManager).GetField(reference)!.GetValue(Manager)!;

    /// <summary>
    /// Reads the object's own flag, not whether its parents are shown too.
    /// </summary>
    public bool IsOpen(string reference) => Object(reference).ActiveSelf;

    /// <summary>The references shown now.</summary>
    public string[] Shown() => [.. References.Where(IsOpen)];

    /// <summary>
    /// Shows the objects directly, past the manager, so a test can set up any mixture of panels
    /// without the manager closing others.
    /// </summary>
    public void Open(params string[] references)
    {
        foreach (var r in references) Object(r).SetActive(true);
    }

    public void Back()
    {
        Game.Run.Input.Pending.Pressed.Add(Key.Escape);
        Game.Frames();
    }

    public sealed class HiddenNote : Component
    {
        public required List<string> Calls { get; init; }

        /// <summary>
        /// Notes the object's name as it goes out of sight. An object that was already hidden
        /// leaves no note, so a test must show an object first to see it being closed.
        /// </summary>
        protected override void OnHidden() => Calls.Add(Name);
    }

    public sealed class FakeShop : Component, IShopPanel, IShopPanelInit<string>
    {
        public required List<string> Calls { get; init; }

        /// <summary>
        /// Shows its own object as well as noting the call, because the manager leaves the showing
        /// to the panel and tests look for shopPanel among the shown.
        /// </summary>
        public void Show(bool inApps)
        {
            Owner.SetActive(true);
            Calls.Add($"Shop.Show({inApps})");
        }

        public void FocusOnManager() => Calls.Add("Shop.FocusOnManager");

        public void Init(string catalogue) => Calls.Add($"Shop.Init({catalogue})");
    }

    public sealed class FakeWelcomeBack : Component, IWelcomeBackPanel
    {
        public required List<string> Calls { get; init; }
        /// <summary>
        /// The shortest absence, in the unit of the time passed in, that earns a greeting: with
        /// 600, a time of 30 is too short and 3600 is enough.
        /// </summary>
        public int LongEnough { get; set; } = 600;
        public Action? Close { get; private set; }

        public bool Check(double money, int time) => time >= LongEnough;

        public void Show(double money, int time, Action close)
        {
            // The action is kept even when the absence is too short, and a test calls it in place
            // of the player closing the greeting.
            Close = close;
            if (Check(money, time)) Owner.SetActive(true);
            // Noted whether or not the panel was shown, so a test can tell a panel that declined
            // from one that was not asked.
            Calls.Add($"WelcomeBack.Show({money}, {time})");
        }
    }

    public sealed class FakeQuests : Component, IQuestsPanel, IQuestsPanelInit<string>
    {
        public required List<string> Calls { get; init; }

        public void Show() => Owner.SetActive(true);

        public void Hide() => Owner.SetActive(false);

        public void InjectQuestsSystem(string questsSystem) => Calls.Add($"Quests.Inject({questsSystem})");
    }

    public sealed class FakeStreetPopup : Component, IStreetPopup<string>
    {
        public required List<string> Calls { get; init; }

        public void Show(string street)
        {
            Owner.SetActive(true);
            Calls.Add($"Street.Show({street})");
        }
    }

    public sealed class FakeAdBoost : Component, IAdBoostPopup
    {
        public required List<string> Calls { get; init; }

        /// <summary>
        /// Only notes the call and leaves its object shown, which is why adsPopup remains after
        /// everything is closed.
        /// </summary>
        public void OnCloseButton() => Calls.Add("AdBoost.OnCloseButton");
    }

    /// <summary>An event's screens beside its popup, open while <see cref="Open"/> is set.</summary>
    public sealed class FakeEvent : Component, IEventScreens
    {
        public required List<string> Calls { get; init; }
        public bool Open { get; set; }

        /// <summary>
        /// PutAway and GiveWay have the same effect on Open and differ in their note, which tells a
        /// test which of the two the manager chose.
        /// </summary>
        public void PutAway()
        {
            Open = false;
            Calls.Add($"Events({Owner.Name}).PutAway");
        }

        public void GiveWay()
        {
            Open = false;
            Calls.Add($"Events({Owner.Name}).GiveWay");
        }
    }

    public sealed class FakeChanger : Component, ICurrencySpriteChanger
    {
        public required List<string> Calls { get; init; }
        public required int Id { get; init; }

        /// <summary>
        /// The Id in the note tells the changers apart and shows the order in which they were
        /// reached.
        /// </summary>
        public void Change() => Calls.Add($"Change{Id}");
    }
}
