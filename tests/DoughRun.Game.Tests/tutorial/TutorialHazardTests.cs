using DoughRun.Testing;

namespace DoughRun.Game.Tests.Tutorial;

/// <summary>
/// Players who do more than they are asked: stray taps anywhere, the back key, drags and zooms of the town, a window
/// resized and the game left for a while never leave a stage stuck.
/// </summary>
public sealed class TutorialHazardTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_player_who_strays_in_every_way_during_the_lesson_still_reaches_its_end(int seed)
    {
        var random = new Random(seed);
        using var game = Player.FirstTime().Loaded();
        var resized = false;
        var left = false;
        TutorialGuide.PlayThrough(game, seconds: 1800, between: g =>
        {
            // The exit popup and the settings would offer to leave or wipe the game: the back key closes them.
            if (g.Shows("ExitPopup") || g.Shows("SettingsPanel"))
            {
                g.Key(Key.Escape);
                return;
            }
            var stage = TutorialGuide.Stage(g);
            if (!resized && stage >= 14)
            {
                resized = true;
                g.Resize(720, 900);
            }
            if (!left && stage >= 30)
            {
                left = true;
                g.Away(TimeSpan.FromMinutes(2));
            }
            var anywhere = new Vector2(random.Next(g.Size.Width), random.Next(g.Size.Height));
            var roll = random.NextDouble();
            if (roll < 0.04) g.Key(Key.Escape);
            else if (roll < 0.20) g.Press(anywhere);
            else if (roll < 0.26) g.DragAt(anywhere, new Vector2(random.Next(-g.Size.Width, g.Size.Width), random.Next(-g.Size.Height, g.Size.Height)) / 2);
            else if (roll < 0.30) g.Wheel(random.Next(-3, 4), anywhere);
        });
        Assert.True(resized && left);
    }

    [Fact]
    public void The_camera_glides_back_when_the_player_drags_what_a_stage_points_at_out_of_sight_and_not_before()
    {
        using var game = Player.FirstTime().Loaded();
        TutorialGuide.PlayTo(game, 18);
        game.Until(() => game.Shows("BakeryTapArrow"), what: "the arrow at the bakery");
        var middle = new Vector2(game.Size.Width / 2f, game.Size.Height / 2f);

        // A look around that keeps the bakery in sight is the player's own.
        var home = Camera(game);
        game.DragAt(middle, new Vector2(40, -30)).Wait(TimeSpan.FromSeconds(4));
        Assert.NotEqual(home, Camera(game));

        game.DragAt(middle, new Vector2(-250, 400)).Wheel(-3, middle).DragAt(middle, new Vector2(-250, 400));
        Assert.False(Pressable(game, "BakeryTap"));
        game.Wait(TimeSpan.FromSeconds(3));
        Assert.True(Pressable(game, "BakeryTap"));
        Assert.Equal(home.Size, Camera(game).Size, 0.1f);
    }

    private static (Vector3 Position, float Size) Camera(Player game)
    {
        using var scope = game.Run.Enter();
        var camera = game.Find("BlockCamera");
        return (camera.Transform.Position, camera.Require<Camera>().OrthographicSize);
    }

    private static bool Pressable(Player game, string name)
    {
        using var scope = game.Run.Enter();
        return game.Shows(name) && UiSystem.Current.IsPressable(game.Find(name), out _);
    }
}
