using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>
/// The game's own spots as a placement service: every placement plays the same spot. A network serves one provider:
/// shown through placements it loads the next video itself after every close.
/// </summary>
public sealed partial class HouseVideoNetwork : IPlacementVideoService
{
    void IPlacementVideoService.Initialize(string gameId)
    {
        Log.Info("Placement videos initialized for " + gameId);
        if (!IsLoaded) Load(gameId);
    }

    bool IPlacementVideoService.IsReady(string placementId) => IsLoaded;

    void IPlacementVideoService.Show(string placementId, Action<ShowResult> result)
    {
        if (!IsLoaded || VideoSpot.Instance is not { } spot)
        {
            result(ShowResult.Failed);
            return;
        }
        IsLoaded = false;
        var finished = false;
        spot.Play(() => finished = true, () =>
        {
            result(finished ? ShowResult.Finished : ShowResult.Skipped);
            Load(placementId);
        });
    }
}
