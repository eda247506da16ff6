using System.Collections;
using System.Text.Json;
using DoughRun.Core;

namespace DoughRun.Services;

public sealed partial class FacebookServices
{
    /// <summary>
    /// A deferred link names its target as scheme://Target: the part after the first ":" without its two slashes.
    /// It is recorded with the backend and in analytics; a link to "World" also counts as a statistic.
    /// </summary>
    private void DeepLinkCallback(string? target)
    {
        if (target is null) return;
        var parts = target.Split(':');
        if (parts.Length < 2 || parts[1].Length < 2) return;
        deepLink = parts[1][2..];
        if (deepLink.Length == 0) return;
        RecordDeepLink(deepLink);
        AnalyticsManager.Instance?.SendDeepLink(deepLink);
        if (appActivated) SendDeepLinkEvent();
        else CoroutineStarter.RunRoutine(SendWhenActivated());
    }

    private IEnumerator SendWhenActivated()
    {
        while (!appActivated) yield return null;
        SendDeepLinkEvent();
    }

    private void SendDeepLinkEvent()
    {
        Network.AppEvent("Deep link : " + deepLink);
        Log.Debug("Deep link sent to Facebook Analytics!");
    }

    private void LoginCallback(bool loggedIn, string error, string[] permissions)
    {
        if (!loggedIn)
        {
            loginCallback?.Invoke(false, error);
            return;
        }
        Log.Info("Social login with the permissions " + string.Join(", ", permissions));
        loginCallback?.Invoke(true, error);
        GetFriendsPlayingThisGame();
    }

    private void GetFriendsPlayingThisGame()
    {
        Log.Debug("Trying to get fiends !!");
        Network.Get("/me/friends", OnFriends);
    }

    /// <summary>An answer without a "data" list leaves the friends as they were.</summary>
    private void OnFriends(string raw)
    {
        List<string> names = [];
        try
        {
            using var answer = JsonDocument.Parse(raw);
            if (answer.RootElement.ValueKind != JsonValueKind.Object || !answer.RootElement.TryGetProperty("data", out var data)
                || data.ValueKind != JsonValueKind.Array) return;
            foreach (var friend in data.EnumerateArray())
                if (friend.ValueKind == JsonValueKind.Object && friend.TryGetProperty("name", out var name)) names.Add(name.ToString());
        }
        catch (JsonException e)
        {
            Log.Warning("The friends answer could not be read: " + e.Message);
            return;
        }
        Log.Debug("Getting friends : " + string.Join(", ", names));
        friendsPlayingThisGame = names;
        FriendsReceived = true;
    }
}
