using DoughRun.Core;
using DoughRun.Game.Tests.Production;
using DoughRun.Interface;

namespace DoughRun.Game.Tests.LiveOps;

/// <summary>
/// The test town with the interface and the panel manager, the video facade over a network the test drives, and
/// levels that earn <see cref="Income"/> a second: the bakery and the desk at 3 pizzas a second, and two vans that
/// carry 3 a second between them, at 3 cash a pizza.
/// </summary>
internal sealed class BusyTown : IDisposable
{
    public const double Income = 9;

    public BusyTown(int bakery = 2, int vanLevel = 2, int pizzaLevel = 1)
    {
        Town = new TestTown(r =>
        {
            r.Bake.Level = bakery;
            r.OrdersData.Level = 2;
            r.PizzasData.pizzasNames = ["Margherita"];
            r.PizzasData.pizzasDatas = [new PizzaData(pizzaLevel, 0) { unlocked = true }];
            r.VansSave = new VansSave
            {
                streets = [new VansSave.StreetSave { name = "Start Street", unlocked = true, vanLevels = [vanLevel, vanLevel] }],
            };
        });
        Canvas = Town.Game.Add("CanvasUI");
        Canvas.Add(new Canvas());
        Hud.Build(Canvas);
        Layers = UIManagerLayout.Build(Canvas);
        Videos = FakeVideoNetwork.Facade();
        Town.Game.Frames();
    }

    public TestTown Town { get; }
    public SceneObject Canvas { get; }
    public InterfaceLayers Layers { get; }
    public FakeVideoNetwork Videos { get; }

    public void Dispose() => Town.Dispose();
}
