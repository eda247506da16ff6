/*
 * Plays the whole tutorial by taps at two window widths and collects everything that would keep a
 * player from seeing what to tap. TutorialGuide drives the game and calls back before each tap;
 * the callback holds the tap off while it looks at the target repeatedly, and TutorialSight does
 * the measuring. Faults gather in one sorted set, so a run reports them all at once and a fault
 * seen in several looks appears once.
 */
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

public sealed class TutorialSightTests
{
    /// <summary>The stages that wait for the player to tap something other than the speech box's own arrow.</summary>
    private static readonly int[] Pointed = [4, 6, 7, 9, 12, 14, 16, 18, 22, 24, 30, 40, 45, 50];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 960)]
    public void At_every_waiting_stage_what_is_asked_for_is_on_screen_marked_and_clear_of_the_speech_box(int width, int height)
    {
        using var game = Player.FirstTime(width: width, height: height).Loaded();
        var faults = new SortedSet<string>();
        var read = new HashSet<(int, string, string?, string)>();
        TutorialGuide.PlayTo(game, DoughRun.Tutorial.TutorialPizza.StageCount - 1, between: g =>
        {
            var stage = TutorialGuide.Stage(g);
            // Nothing is judged until the target can really be pressed, so panels still opening
            // and stages playing their way out are passed over.
            if (stage < 0 || !TutorialGuide.Waiting(g) || TutorialGuide.Target(g, stage) is not { } target || !Pressable(g, target)) return;
            // A new player reads for a while before tapping: what is asked for must stay in sight meanwhile, for
            // each text that asks for it.
            if (!read.Add((stage, target.Name, target.Under, Said(g)))) return;
            // Up to eight looks 30 frames apart, about four seconds of game time, ending early
            // once the stage is finished or the target can no longer be pressed.
            for (var i = 0; i < 8 && TutorialGuide.Waiting(g) && Pressable(g, target); i++, g.Frames(30))
                if (!Gliding(g))
                    foreach (var fault in Faults(g, stage, target)) faults.Add($"stage {stage}: {fault}");
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Without this the test could pass by never having looked: each listed stage must have
        // been examined at least once. Further stages may be examined too.
        Assert.Empty(Pointed.Except(read.Select(r => r.Item1)));
    }

    private static IEnumerable<string> Faults(Player g, int stage, (string Name, string? Under) target)
    {
        var names = TutorialSight.Arrows(target);
        var arrows = names.Where(a => g.Shows(a, Scope(target))).Select(a => g.Find(a, Scope(target))).ToList();
        // A target with no arrow names, such as the speech box's continue button, is not expected
        // to have one.
        if (names.Length > 0 && arrows.Count == 0) yield return $"no arrow is shown at '{target.Name}'";
        foreach (var fault in TutorialSight.Faults(g, g.Find(target.Name, target.Under), arrows, null)) yield return fault;
        if (Scope(target) is { } panel)
            foreach (var arrow in arrows)
                foreach (var fault in TutorialSight.CoveredTexts(g, arrow, g.Find(panel), g.Find(target.Name, target.Under))) yield return fault;
        foreach (var fault in TutorialSight.HeaderFaults(g)) yield return fault;
        if (stage == 22 && g.Shows("MaxCapLabelRaysParent"))
        {
            var cap = g.Find("MaxOrders", "OrdersPanel");
            // The glow is held against the written text, since the caption's rectangle may be
            // wider than its words.
            foreach (var fault in TutorialSight.Faults(g, cap.Find("Caption")!, [], g.Find("MaxCapLabelRaysParent"), ink: true)) yield return fault;
        }
        // The glow belongs to the explaining text, so it is checked only while the continue button
        // is the target, and only at stages 7, 9 and 14.
        if (target.Name != TutorialGuide.Continue || TutorialSight.Glow(stage) is not { } glow) yield break;
        if (!g.Shows(glow.Glow)) yield return $"'{glow.Glow}' does not glow";
        else foreach (var fault in TutorialSight.Faults(g, g.Find(glow.Thing), [], g.Find(glow.Glow))) yield return fault;
    }

    private static string Said(Player game)
    {
        using var scope = game.Run.Enter();
        return game.Shows("TutorialText") ? game.Find("TutorialText").Require<Label>().Text : "";
    }

    /// <summary>While the camera glides on its own, the view is on its way to what it will show.</summary>
    private static bool Gliding(Player game)
    {
        using var scope = game.Run.Enter();
        var camera = game.Find("BlockCamera");
        return camera.Get<DoughRun.Interface.LocalPositionTween>()?.State == DoughRun.Interface.TweenState.Forward
            || camera.Get<DoughRun.Interface.CameraSizeTween>()?.State == DoughRun.Interface.TweenState.Forward;
    }

    /// <summary>An arrow over a panel's buttons is the panel's own; the others stand alone.</summary>
    private static string? Scope((string Name, string? Under) target) => target.Name is "Close" or "Upgrade" or "BuySpeed" or "BuyFame" ? target.Under : null;

    private static bool Pressable(Player game, (string Name, string? Under) target)
    {
        // Comes first because Find throws when nothing of that name is shown.
        if (!game.Shows(target.Name, target.Under)) return false;
        using var scope = game.Run.Enter();
        return UiSystem.Current.IsPressable(game.Find(target.Name, target.Under), out _);
    }
}
