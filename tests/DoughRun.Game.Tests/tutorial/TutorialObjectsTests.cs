/*
 * Checks how tutorial objects are found by name among those registered with TutorialObjects.
 * Marked creates a scene object, tags it and registers it, and the order of these calls decides
 * which match comes first. Lookups that find nothing log an error, so each test ends by comparing
 * the errors with the ones it provoked.
 */
using Velk;

namespace DoughRun.Game.Tests.Tutorial;

public sealed class TutorialObjectsTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Without a parent the object is added through the fixture; otherwise it hangs below the given
    /// one, which is what the ancestor lookups need.
    /// </summary>
    private SceneObject Marked(string name, SceneObject? parent = null)
    {
        var o = parent is null ? game.Add(name) : new SceneObject(name, parent);
        TutorialObjects.AddObject(o.Add(new TutorialObject()));
        return o;
    }

    [Fact]
    public void A_lookup_below_an_ancestor_skips_earlier_objects_of_the_name_and_never_counts_the_object_itself()
    {
        var street = Marked("StreetPopup");
        var streetClose = Marked("Close", street);
        var pizzaClose = Marked("Close", Marked("PizzaPanel"));

        // The street's "Close" was registered earlier but has no PizzaPanel above it, so it is
        // passed over.
        Assert.Same(pizzaClose, TutorialObjects.GetObjectByName("Close", "PizzaPanel")!.Owner);
        // With an empty ancestor any place will do, and the earliest "Close" wins.
        Assert.Same(streetClose, TutorialObjects.GetObjectByName("Close", "")!.Owner);
        // An object is not its own ancestor, so this finds nothing and logs the one error expected
        // below.
        Assert.Null(TutorialObjects.GetObjectByName("StreetPopup", "StreetPopup"));
        Assert.Equal(["Tutorial object : StreetPopup not found"], game.TakeErrors());
    }

    [Fact]
    public void A_loose_lookup_finds_every_name_that_contains_the_text_and_skips_destroyed_objects()
    {
        Marked("LockedAreaButton_rose");
        Marked("LockedAreaButton_elm").Destroy();
        Marked("LockedAreaButton");
        Marked("Other");
        // Lets a frame pass after the destruction before the lookups are made.
        game.Frames();

        Assert.Equal(["LockedAreaButton_rose", "LockedAreaButton"], TutorialObjects.GetObjectsByName("LockedAreaButton", false).Select(o => o.Name));
        // The strict lookup wants the whole name, so "LockedAreaButton_rose" no longer matches.
        Assert.Single(TutorialObjects.GetObjectsByName("LockedAreaButton", true));
        Assert.Empty(TutorialObjects.GetObjectsByName("Missing", false));
        Assert.Equal(["No Missing tutorial objects found"], game.TakeErrors());
    }
}
