namespace DoughRun.LiveOps;

/// <summary>
/// A second kind of video service: the game is known there by its id, and each video is asked for by the name of a
/// placement. The service keeps its placements loaded itself and tells how a show ended.
/// </summary>
public interface IPlacementVideoService
{
    void Initialize(string gameId);

    bool IsReady(string placementId);

    /// <summary>Shows the placement's video; <paramref name="result"/> hears how it ended, or that it could not play.</summary>
    void Show(string placementId, Action<ShowResult> result);
}

public enum ShowResult
{
    Finished,
    Skipped,
    Failed,
}
