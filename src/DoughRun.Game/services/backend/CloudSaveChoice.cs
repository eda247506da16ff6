using System.Collections;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// Chooses between the local save and the cloud copy at the start: it waits up to 3 s of frame time for the login
/// and up to 3 s more for the user data. The cloud copy is taken when it has been played longer, or when the local
/// save could not be read; an equal play time keeps the local one.
/// </summary>
public sealed class CloudSaveChoice(PlayFabServices? backend, SaveFile local, bool localReadable)
{
    /// <summary>Seconds of frame time for each wait.</summary>
    public const float Limit = 3;

    /// <summary>The cloud save to play on; none keeps the local one.</summary>
    public SaveFile? Cloud { get; private set; }

    public IEnumerator Wait()
    {
        if (backend is not null)
        {
            yield return Until(() => backend.PlayerLoggedIn || backend.LoginFailed);
            if (backend.PlayerLoggedIn)
            {
                yield return Until(() => backend.HasSave || backend.DoesntHaveSave);
                if (backend.HasSave && SaveSystemPizza<SaveFile>.Deserialize(backend.CloudSave) is { } cloud
                    && (cloud.playTimeSeconds > local.playTimeSeconds || !localReadable))
                    Cloud = cloud;
            }
        }
        Log.Info(Cloud is null ? "Using Local Save" : "Using Cloud Save");
    }

    private static IEnumerator Until(Func<bool> answered)
    {
        for (var waited = 0f; !answered() && waited <= Limit; waited += Time.Delta) yield return null;
    }
}
