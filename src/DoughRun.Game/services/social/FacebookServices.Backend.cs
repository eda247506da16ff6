namespace DoughRun.Services;

public sealed partial class FacebookServices
{
    /// <summary>The link is kept with the player's data at the backend; the backend is not part of this yet.</summary>
    private static void RecordDeepLink(string link) => _ = link;
}
