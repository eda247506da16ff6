/*
 * Sets up what the panel tests share: a TestTown, a canvas and one panel built by the function
 * passed in. The panel starts hidden, so a test sets town state first and then activates or shows
 * it. Disposing this disposes the town.
 */
using DoughRun.Core;
using DoughRun.Engine;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.VanPanels;

/// <summary>The test neighbourhood with a screen canvas over it, holding the pizza catalogue and the panel under test, hidden.</summary>
internal sealed class PanelTown : IDisposable
{
    public PanelTown(Func<Action, SceneObject> build, Action<SerializedData>? prepare = null, Action<TestTownScene>? arrange = null)
    {
        Town = new TestTown(prepare, arrange);
        Canvas = Town.Game.Add("Canvas");
        Canvas.Add(new Canvas());
        PizzaCatalogue.Build().SetParent(Canvas);
        // The close callback reads Panel only when invoked, by which time the property has been
        // assigned.
        Panel = build(() => Panel!.SetActive(false));
        Panel.SetActive(false);
        Panel.SetParent(Canvas);
        Town.Game.Frames();
    }

    public TestTown Town { get; }
    public SceneObject Canvas { get; }
    public SceneObject Panel { get; }

    public double Money
    {
        get => Town.Wallet.Money;
        set => Town.Wallet.Money = value;
    }

    /// <summary>
    /// Includes inactive objects, so it works before the panel is shown.
    /// </summary>
    public T Get<T>() where T : class => Panel.GetInChildren<T>(includeInactive: true) ?? Panel.Require<T>();

    /// <summary>
    /// Sees active objects only and throws when none matches. To assert that something is hidden,
    /// use Panel.Find.
    /// </summary>
    public SceneObject Find(string name) => Panel.SelfAndDescendants(includeInactive: false).First(o => o.Name == name);

    public void Tap(string name) => Town.Tap(Find(name));

    /// <summary>Lets the panel's 0.1 s refresh run.</summary>
    public void Refresh() => Town.Seconds(0.15f);

    public void Dispose() => Town.Dispose();
}
