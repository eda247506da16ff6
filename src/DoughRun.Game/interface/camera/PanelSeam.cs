using System.Runtime.CompilerServices;

namespace DoughRun.Interface;

/// <summary>
/// What the neighbourhood camera asks of the panel manager, which sets it when it is created. While nobody has set
/// it there is no panel manager, and the camera stays still.
/// </summary>
public static class PanelSeam
{
    private static readonly PerRun<StrongBox<Func<bool>?>> hasPanelOpen = new(() => new StrongBox<Func<bool>?>());
    private static readonly PerRun<StrongBox<Action?>> switchToCity = new(() => new StrongBox<Action?>());
    private static readonly PerRun<StrongBox<Action?>> switchToBlock = new(() => new StrongBox<Action?>());

    /// <summary>True while a panel or popup that the panel manager counts is open.</summary>
    public static Func<bool>? HasPanelOpen
    {
        get => hasPanelOpen.Value.Value;
        set => hasPanelOpen.Value.Value = value;
    }

    /// <summary>The panel manager's switch to the city map, which the camera's view switch calls.</summary>
    public static Action? SwitchToCity
    {
        get => switchToCity.Value.Value;
        set => switchToCity.Value.Value = value;
    }

    /// <summary>The panel manager's switch back to the neighbourhood.</summary>
    public static Action? SwitchToBlock
    {
        get => switchToBlock.Value.Value;
        set => switchToBlock.Value.Value = value;
    }

    /// <summary>True when the camera may not move this frame.</summary>
    internal static bool FreezesCamera => HasPanelOpen?.Invoke() ?? true;
}
