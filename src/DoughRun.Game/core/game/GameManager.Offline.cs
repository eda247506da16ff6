namespace DoughRun.Core;

public sealed partial class GameManager
{
    /// <summary>What the current neighbourhood earned while away goes to the welcome-back greeting, which pays it.</summary>
    public static void PayOfflineEarnings(Production.IdleEarnings? earned)
    {
        if (earned is { } e) Production.WelcomeBack.Offer(e);
    }

    /// <summary>The load's last stage waits for the neighbourhood's first frame, so its income is known.</summary>
    private static bool CurrentBlockUpdated => Production.City.CurrentBlock is not { } block || block.UpdateCalledOnce;
}
