/*
 * Checks that scenes load and unload by name over frames, and that failures arrive in the returned
 * operation. The constructor registers a Town scene holding an Oven, which is built when a test
 * loads it. LoadAsync and UnloadAsync only start the work, so tests look at the state before and
 * after stepping the fixture's frames, while LoadNow returns the scene at once.
 */
namespace DoughRun.Engine.Tests;

public sealed class SceneManagerTests : IDisposable
{
    private readonly EngineFixture game = new();

    public SceneManagerTests() => game.Run.Scenes.Register("Town", s => s.Add("Oven"));

    public void Dispose() => game.Dispose();

    private SceneManager Scenes => game.Run.Scenes;

    [Theory]
    [InlineData("Town")]
    [InlineData("town")]
    [InlineData("TOWN")]
    public void Scene_names_match_in_any_case_and_a_load_finishes_on_a_later_frame(string name)
    {
        Assert.True(Scenes.IsRegistered(name));
        var op = Scenes.LoadAsync(name);
        Assert.False(op.IsDone);
        Assert.Null(Scenes.Find("Town"));
        game.Frames();
        Assert.True(op.IsDone);
        Assert.Equal("Town", op.Scene!.Name);
        Assert.Same(op.Scene, Scenes.Find(name));
        Assert.True(op.Scene.Find("Oven")!.ActiveInHierarchy);
    }

    [Fact]
    public void Unloading_destroys_the_scene_and_the_persistent_scene_survives()
    {
        var town = Scenes.LoadNow("Town");
        var oven = town.Find("Oven")!;
        var keeper = Scenes.Persistent.Add("Keeper");
        // The handler notes whether the oven was gone at the moment of the event, which proves
        // that objects are destroyed before SceneUnloaded is raised. A check after the frames
        // could not show that order.
        var heard = new List<(Scene Scene, bool OvenGone)>();
        Scenes.SceneUnloaded += s => heard.Add((s, oven.IsDestroyed));
        var op = Scenes.UnloadAsync("TOWN");
        Assert.False(oven.IsDestroyed);
        game.Frames();
        Assert.True(op.IsDone);
        Assert.Equal([(town, true)], heard);
        Assert.Null(op.Error);
        Assert.True(oven.IsDestroyed);
        Assert.Null(Scenes.Find("Town"));
        Assert.True(keeper.ActiveInHierarchy);
        Assert.Same(keeper, Scenes.FindObject("Keeper"));
        Assert.Null(Scenes.FindObject("Oven"));
    }

    [Fact]
    public void A_wait_on_a_load_ends_when_it_is_done()
    {
        // The waiter lives in the fixture's own scene, so its routine can run before Town exists.
        var waiter = game.Scene.Add("Waiter").Add(new Host());
        var loaded = false;
        waiter.StartRoutine(Load());
        // Several frames leave room for the routine to start, the load to finish and the routine
        // to resume.
        game.Frames(3);
        Assert.True(loaded);

        System.Collections.IEnumerator Load()
        {
            yield return Scenes.LoadAsync("Town").Done;
            loaded = Scenes.Find("Town") is not null;
        }
    }

    [Theory]
    [InlineData(true, "No scene is named 'Nowhere'.")]
    [InlineData(false, "Scene 'Nowhere' is not loaded.")]
    public void Unknown_scenes_fail_with_an_error(bool load, string error)
    {
        // An unknown name does not throw at the call; the operation still completes, with Error
        // set and no scene.
        var op = load ? Scenes.LoadAsync("Nowhere") : Scenes.UnloadAsync("Nowhere");
        game.Frames();
        Assert.True(op.IsDone);
        Assert.Equal(error, op.Error);
        Assert.Null(op.Scene);
    }

    /// <summary>
    /// Empty, as it is needed just to start a routine on.
    /// </summary>
    private sealed class Host : Component;
}
