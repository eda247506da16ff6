using System.Collections;
using System.Runtime.CompilerServices;
using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// The store's game services as the game knows them on this computer: the signed-in player is the game's setting
/// "storePlayerName" (empty: nobody is signed in, and the sign-in fails), and the achievements' steps are kept in
/// the platform's preference store, beside the store's account rather than in the save. Answers arrive on a later
/// frame, as from a real service.
/// </summary>
public class StoreAccount
{
    public const string StepsKey = "StoreAchievement_";

    private static readonly PerRun<StrongBox<StoreAccount?>> current = new(() => new StrongBox<StoreAccount?>());

    /// <summary>The store of this run: the local one unless a test put another in place.</summary>
    public static StoreAccount Current
    {
        get => current.Value.Value ??= new StoreAccount();
        set => current.Value.Value = value;
    }

    public virtual string PlayerName => GameSettings.Text("storePlayerName");

    /// <summary>Answers whether a player is signed in, and the player's name.</summary>
    public virtual void Authenticate(Action<bool, string> answer) => CoroutineStarter.RunRoutine(Later(() =>
    {
        var name = PlayerName.Trim();
        answer(name.Length > 0, name);
    }));

    public static int Steps(string achievementId) => Run.Current.Platform.Preferences.GetInt(StepsKey + achievementId);

    /// <summary>Adds steps to an incremental achievement; an achievement without an id takes none.</summary>
    public static void Increment(string achievementId, int steps)
    {
        if (achievementId.Length == 0) return;
        var store = Run.Current.Platform.Preferences;
        store.SetInt(StepsKey + achievementId, (int)Math.Min(int.MaxValue, (long)Steps(achievementId) + steps));
        store.Save();
    }

    private static IEnumerator Later(Action answer)
    {
        yield return null;
        answer();
    }
}
