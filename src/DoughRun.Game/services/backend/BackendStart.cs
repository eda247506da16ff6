using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>The consent step's side of the backend: the facade is made, logs in, reads the user data and records consent.</summary>
public static class BackendStart
{
    /// <param name="firstConsent">The player has just accepted for the first time: consent is recorded whatever the backend holds.</param>
    public static PlayFabServices Connect(bool firstConsent)
    {
        var backend = new PlayFabServices { ReadPlayTime = text => SaveSystemPizza<SaveFile>.Deserialize(text)?.playTimeSeconds };
        TimeUtils.ReportStatistic = backend.SetUserStatistic;
        if (BackendCalls.Current.Link is not null)
        {
            TrustedTime.Server = backend;
            TrustedTime.Retake();
        }
        backend.Login(Run.Current.Platform.Device.UniqueId, loggedIn =>
        {
            if (!loggedIn) return;
            backend.GetUserData(read =>
            {
                if (read && (firstConsent || !backend.HasOneConsentGiven())) backend.SetConsent(true);
            });
        });
        return backend;
    }
}
