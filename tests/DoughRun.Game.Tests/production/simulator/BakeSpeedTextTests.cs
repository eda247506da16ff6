/*
 * Checks that pressing K puts a floating text with the current bake speed on the canvas when
 * developer keys are on, and nothing when they are off. The key press is queued as pending input
 * and takes effect in the next frame, after which the labels under the place are counted.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production.Simulator;

public sealed class BakeSpeedTextTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void K_floats_the_bake_speed_only_with_developer_keys(bool developer, int texts)
    {
        using var town = new TestTown();
        var place = TestsLayout.Build();
        town.Game.Add("Canvas").With(place).Add(new Canvas());
        town.Game.Run.Input.DeveloperKeys = developer;
        town.Game.Frames();

        town.Game.Run.Input.Pending.Pressed.Add(Key.K);
        town.Game.Frames();

        var labels = place.GetAllInChildren<Label>().ToList();
        Assert.Equal(texts, labels.Count);
        if (texts == 0) return;
        Assert.Equal($"+{town.Block.BakeSpeedWithMultiplier.T()} <sprite=\"TextIcons\" name=\"Pizza\">", labels[0].Text);
        Assert.Equal(24, labels[0].Size);
        // The extra 0.2 seconds carry the run past the end of the lifetime, so the text has been
        // removed.
        town.Game.Seconds(TestsLayout.Lifetime + 0.2f);
        Assert.Empty(place.GetAllInChildren<Label>());
    }
}
