/*
 * Checks the wording of the new feature popup in a loaded game, where the translations are
 * available. Each case shows the popup for a number of chests and compares its label with the text
 * translated from the expected key.
 */
using DoughRun.Core;
using DoughRun.Testing;

namespace DoughRun.Interface.Tests;

public sealed class NewFeaturePopupTests : IDisposable
{
    private readonly Player game = Player.Start();
    private readonly NewFeaturePopup popup;

    public NewFeaturePopupTests()
    {
        // The popup is built only after the splash has gone and is then hung on the game's own
        // canvas.
        game.Loaded().Until(() => !game.Shows("Splash"), what: "the splash to fade");
        using var scope = game.Run.Enter();
        var root = NewFeaturePopupLayout.Build();
        game.Run.Scenes.FindObject("Canvas_UI")!.With(root);
        popup = root.Require<NewFeaturePopup>();
    }

    public void Dispose() => game.Dispose();

    private void Show(int count)
    {
        // The scope covers just the call, and the frame after it lets the label take its text.
        using (game.Run.Enter()) popup.Show(count);
        game.Frames();
    }

    [Theory]
    [InlineData(0, "streetUnlock_Chest")]
    [InlineData(1, "streetUnlock_Chest")]
    [InlineData(2, "newFeature_chests")]
    [InlineData(5, "newFeature_chests")]
    public void One_chest_is_announced_with_its_own_text_and_more_with_theirs(int count, string key)
    {
        Show(count);
        using var scope = game.Run.Enter();
        Assert.Equal(Localisation.Translate(key, count), game.Get<Label>("Text", under: "NewFeatureSheet").Text);
        // The first check would also pass if both sides lacked the number, so the digits are
        // looked for separately. A count of 0 uses the text for a single chest.
        Assert.Contains(count.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Get<Label>("Text", under: "NewFeatureSheet").Text);
    }
}
