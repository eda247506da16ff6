using System.Runtime.CompilerServices;

namespace DoughRun.Production;

/// <summary>
/// The rewarded videos as the welcome-back panel asks for them. The ad network's facade sets <see cref="Show"/>
/// when it starts; until then no video is ever loaded, and a request does nothing.
/// </summary>
public static class RewardedVideo
{
    private static readonly PerRun<StrongBox<Action<Action<bool>>?>> show = new(() => new StrongBox<Action<Action<bool>>?>());

    /// <summary>Shows a loaded video; the callback hears true when it was watched to the end. With none loaded it is never called.</summary>
    public static Action<Action<bool>>? Show
    {
        get => show.Value.Value;
        set => show.Value.Value = value;
    }

    public static void ShowVideo(Action<bool> seen) => Show?.Invoke(seen);
}
