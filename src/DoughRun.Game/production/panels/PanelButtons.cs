using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>A button in the neighbourhood that opens a production panel through the panel manager.</summary>
public abstract class PanelButton : Component
{
    public abstract void OnPress();

    /// <summary>Puts the opener on the button's object and binds it to the press.</summary>
    public static T Bind<T>(Button button) where T : PanelButton, new()
    {
        var opener = button.Owner.Add(new T());
        button.Clicked += opener.OnPress;
        return opener;
    }
}

public sealed class OrdersButton : PanelButton
{
    public override void OnPress() => UIManager.Instance?.OpenOrders();
}

public sealed class BakingButton : PanelButton
{
    public override void OnPress() => UIManager.Instance?.OpenBaking();
}

public sealed class VansButton : PanelButton
{
    public override void OnPress() => UIManager.Instance?.OpenVans();
}
