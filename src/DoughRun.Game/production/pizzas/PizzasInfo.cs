using System.Runtime.CompilerServices;

namespace DoughRun.Production;

/// <summary>The display entries of the pizzas, set on the scene object and looked up by pizza name.</summary>
public sealed class PizzasInfo : Component
{
    private static readonly PerRun<StrongBox<PizzasInfo?>> instance = new(() => new StrongBox<PizzasInfo?>());

    public PizzaInfo[] pizzas = [];

    public static PizzasInfo? Instance => instance.Value.Value;

    /// <summary>The first entry of that name, or none, which is logged.</summary>
    public static PizzaInfo? GetPizzaInfo(string name)
    {
        var info = Array.Find(Instance?.pizzas ?? [], p => p.name == name);
        if (info is null) Log.Error("No pizza with name : " + name + " found!");
        return info;
    }

    protected override void OnCreated() => instance.Value.Value = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) instance.Value.Value = null;
    }
}
