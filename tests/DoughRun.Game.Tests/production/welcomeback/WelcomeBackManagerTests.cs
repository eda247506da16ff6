/*
 * Checks that a returning player's greeting switches between its with-manager and no-manager
 * objects, and that the subtitle takes its hours from the manager flag while the Hours label reads
 * 8h in both cases.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Production;

public sealed class WelcomeBackManagerTests
{
    [Theory]
    [InlineData(false, "2h")]
    [InlineData(true, "8h")]
    public void The_greeting_shows_the_variant_and_the_hours_of_the_manager(bool manager, string hours)
    {
        using var rig = new WelcomeBackRig(manager);
        rig.Return(3000, 600);
        Assert.Equal(manager, rig.Ui.Find("WithManager").ActiveInHierarchy);
        Assert.Equal(!manager, rig.Ui.Find("NoManager").ActiveInHierarchy);
        Assert.Equal(manager, rig.Ui.Find("ManagerIcon").ActiveInHierarchy);
        Assert.Equal(Localisation.Translate("wb_businessOpenTime", hours), rig.Ui.Find("Subtitle").Require<Label>().Text);
        Assert.Equal("8h", rig.Ui.Find("Hours").Require<Label>().Text);
    }
}
