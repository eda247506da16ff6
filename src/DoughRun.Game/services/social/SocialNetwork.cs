using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// The social network as the game knows it on this computer: its login, its friends and the deferred link come
/// from the game's settings ("socialFriends", "socialLoginError", "socialDeepLink"), and its app events go to the
/// analytics file. Every answer arrives on a later frame, as from a real service.
/// </summary>
public class SocialNetwork
{
    private static readonly PerRun<StrongBox<SocialNetwork?>> current = new(() => new StrongBox<SocialNetwork?>());

    /// <summary>The network of this run: the local one unless a test put another in place.</summary>
    public static SocialNetwork Current
    {
        get => current.Value.Value ??= new SocialNetwork();
        set => current.Value.Value = value;
    }

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }

    public virtual IReadOnlyList<string> Friends => Names(GameSettings.Value("socialFriends"));
    public virtual string LoginError => GameSettings.Text("socialLoginError");
    public virtual string DeferredLink => GameSettings.Text("socialDeepLink");

    public void Init(Action onInitComplete, Action<bool> onHideUnity) => Later(() =>
    {
        IsInitialized = true;
        onInitComplete();
    });

    public void ActivateApp() => AppEvent("fb_mobile_activate_app");

    /// <summary>Answers with the deferred link's target, or none when no link waits.</summary>
    public void FetchDeferredAppLink(Action<string?> answer) => Later(() => answer(DeferredLink.Length > 0 ? DeferredLink : null));

    /// <summary>Answers whether the player is logged in, with the error text (empty on success) and the granted permissions.</summary>
    public void LogInWithReadPermissions(string[] permissions, Action<bool, string, string[]> answer) => Later(() =>
    {
        IsLoggedIn = LoginError.Length == 0;
        answer(IsLoggedIn, LoginError, IsLoggedIn ? permissions : []);
    });

    /// <summary>A graph request; the raw answer is JSON text, as the real service writes it.</summary>
    public void Get(string query, Action<string> answer) => Later(() =>
    {
        var data = query == "/me/friends" && IsLoggedIn ? Friends.Select(n => new { name = n }).ToArray() : [];
        answer(JsonSerializer.Serialize(new { data }));
    });

    public void AppEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        AnalyticsFile.Current.Write("app", ("event", name), ("parameters", parameters));

    private static void Later(Action answer) => CoroutineStarter.RunRoutine(AfterAFrame(answer));

    private static IEnumerator AfterAFrame(Action answer)
    {
        yield return null;
        answer();
    }

    private static string[] Names(JsonElement? list) =>
        list is { ValueKind: JsonValueKind.Array } array
            ? [.. array.EnumerateArray().Where(e => e.ValueKind == JsonValueKind.String).Select(e => e.GetString()!)]
            : [];
}
