using System.Runtime.CompilerServices;

namespace DoughRun.Production;

/// <summary>
/// What the city map tells the player history. The history sets <see cref="NeighbourhoodUnlocked"/> when it is
/// built; until then the purchase is not recorded.
/// </summary>
public static class PlayerHistory
{
    private static readonly PerRun<StrongBox<Action<string>?>> unlocked = new(() => new StrongBox<Action<string>?>());

    /// <summary>Hears the scene name of a neighbourhood just bought.</summary>
    public static Action<string>? NeighbourhoodUnlocked
    {
        get => unlocked.Value.Value;
        set => unlocked.Value.Value = value;
    }
}
