using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>The neighbourhood's pizza button: the recipes while the ingredients switch is on, else the pizza menu.</summary>
public sealed class PizzaButton : Component
{
    public void OnPress() => UIManager.Instance?.OpenPizza();
}
