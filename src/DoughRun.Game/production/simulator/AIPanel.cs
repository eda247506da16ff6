using System.Globalization;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// The simulator's developer panel: it takes a run's settings and starts it, or plays a stretch of live time at
/// once. It shows and hides itself and is only counted as open by the panel manager.
/// </summary>
public sealed partial class AIPanel : Component
{
    public required TextInput daysToPlayInput { get; init; }
    public required TextInput sessionsPerDayInput { get; init; }

    /// <summary>Minutes.</summary>
    public required TextInput sessionLenghtInput { get; init; }

    /// <summary>Percent of the play periods.</summary>
    public required TextInput doubleWBPercentage { get; init; }

    /// <summary>Seconds that the advance-time button plays.</summary>
    public int advanceTimeSeconds = 7200;

    public IRandomGift giftSystem = new GiftRates();

    public AI? ai;

    public void Toggle()
    {
        ai ??= new AI();
        Owner.SetActive(!Owner.ActiveSelf);
    }

    /// <summary>Starts a run with the typed settings; nothing when one of them is not a whole number.</summary>
    public void StartAI()
    {
        if (!Whole(daysToPlayInput, out var days) || !Whole(sessionsPerDayInput, out var sessions)
            || !Whole(sessionLenghtInput, out var minutes) || !Whole(doubleWBPercentage, out var percent)) return;
        var seconds = (int)Math.Clamp(minutes * 60L, int.MinValue, int.MaxValue);
        (ai ??= new AI()).Start(days, sessions, seconds, percent, giftSystem);
    }

    public void AdvanceTime() => (ai ??= new AI()).LiveAdvanceTime(advanceTimeSeconds);

    private static bool Whole(TextInput input, out int value) =>
        int.TryParse(input.Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
