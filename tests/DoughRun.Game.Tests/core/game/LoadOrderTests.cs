/*
 * Runs a first start frame by frame and notes the frame in which each load step is first seen
 * done. A step is a name with a check on what it leaves behind, and the table lists the steps in
 * load order. Once the consent is accepted, the loop fills an array of frame numbers that runs
 * parallel to the table. The assertions then compare neighbours for order and chosen pairs for the
 * length of the waits between them.
 */
using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Core.Game;

/// <summary>The load builds every part in its order: later builders read what earlier ones made.</summary>
public sealed class LoadOrderTests : IDisposable
{
    private readonly Player game = Player.Start();

    public void Dispose() => game.Dispose();

    /// <summary>What each step leaves behind, in the order the load takes them.</summary>
    private static readonly (string Step, Func<GameManager, bool> Done)[] Steps =
    [
        ("backend", m => m.PlayFabServices is not null),
        ("save chosen", m => ReferenceEquals(PlayerPrefsPizza.saveFile, m.saveFile)),
        ("special tags", _ => SpecialTags.Instance is not null),
        ("player sheets", _ => PlayerSheets.Instance is not null),
        ("first neighbourhood open", _ => PlayerPrefsPizza.GetInt("Neighbourhood_0_Unlocked") == 1),
        ("production multiplier", _ => AdsProductionMultiplier.Instance is not null),
        ("drivers", _ => DriversManager.Instance is not null),
        ("attribution", m => m.facebookServices is not null && m.appsFlyerServices is not null),
        ("store services", m => m.googleServices is not null),
        ("videos", _ => AdsManager.Instance is not null),
        ("offline constants", m => m.idleProductionVars is not null),
        ("quests", m => m.QuestsSystem is not null),
        ("premium boosts", m => m.premiumBoostsManager is not null),
        ("neighbourhood scene", _ => Run.Current.Scenes.Find("Neighbourhood_0") is not null),
        ("city started", m => City.CurrentBlock is not null && m.canvasUI is { ActiveSelf: true }),
        ("starting cash", _ => PlayerPrefsPizza.GetInt(GameManager.FirstGameLoadKey, 1) == 0),
        ("session statistics", m => m.sessionStats is not null),
        ("seasonal events", _ => NeighbourhoodEventsManager.Instance is not null),
        ("hot offer", _ => HotOfferEaster.Instance is not null),
        ("shop catalogue", m => m.inApps is not null),
        ("notifications", m => m.localNotificationsManager is not null),
        ("fully loaded", m => m.FullyLoaded),
        ("play time", _ => ClocksEngine.CheckTimerId(GameManager.PlayTimeTimer)),
    ];

    [Fact]
    public void Every_step_of_the_load_comes_after_the_one_before_with_its_waits_between()
    {
        // The load waits for the consent, so counting starts once it is given.
        game.Until(() => game.Shows("Accept"), 120, "the consent").Tap("Accept");
        // An entry stays null until its step is seen, which tells "not yet" apart from frame 0.
        var first = new int?[Steps.Length];
        var unlockedBeforeSheets = true;
        using (game.Run.Enter())
        {
            // Stops once the last step is seen, or after 1200 frames, which is 20 s. The game
            // moves on in the loop's third part, so the state is read before the next frame runs.
            for (var frame = 0; frame < 1200 && first[^1] is null; frame++, game.Frames())
            {
                var manager = GameManager.Instance!;
                // All open steps are checked in each frame, so one that finishes too early is
                // recorded too early and shows up below. A check must be false until its step has
                // run: the first-load key is read with a default of 1, so a missing key does not
                // pass for 0.
                for (var i = 0; i < Steps.Length; i++)
                    if (first[i] is null && Steps[i].Done(manager)) first[i] = frame;
                // Index 3 is "player sheets"; adding or removing a step above it means changing
                // this number. The flag is true if the player is not counted as old in the very
                // frame the sheets appear.
                if (first[3] == frame) unlockedBeforeSheets = !PlayerSheets.OldPlayer;
            }
        }
        // Put together for the failure message, so a wrong order shows the frames of all steps at
        // once.
        var seen = Steps.Select((s, i) => $"{s.Step} {first[i]}").ToArray();
        // Steps may share a frame, hence equal numbers pass. A step never seen is null, and a
        // comparison with null is false, so it fails here as well.
        for (var i = 1; i < Steps.Length; i++)
            Assert.True(first[i] >= first[i - 1], string.Join(", ", seen));

        // Finds both steps by name, so the names must match the table exactly; an unknown one
        // gives index -1 and throws.
        int Gap(string from, string to) => first[Array.FindIndex(Steps, s => s.Step == to)]!.Value - first[Array.FindIndex(Steps, s => s.Step == from)]!.Value;
        // Frames of 1/60 s: 0.15 s after the social services, 0.5 s after the city, 2.25 s before the splash goes.
        Assert.InRange(Gap("attribution", "store services"), 9, 10);
        // 0.5 s is 30 frames and 2.25 s is 135; the ranges leave a frame of play for where a wait
        // ends.
        Assert.InRange(Gap("city started", "starting cash"), 30, 31);
        Assert.InRange(Gap("starting cash", "session statistics"), 134, 136);
        Assert.True(Gap("session statistics", "seasonal events") >= 0);
        // The history is made before the first neighbourhood is marked open, so a first run counts as a new player.
        Assert.Equal(0, Gap("player sheets", "first neighbourhood open"));
        Assert.True(unlockedBeforeSheets);
    }
}
