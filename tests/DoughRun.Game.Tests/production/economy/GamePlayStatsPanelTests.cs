using DoughRun.Interface;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Production.Economy;

/// <summary>
/// The statistics rows read as a caption and its figure of near one size: a caption far smaller than its figure, or
/// one that shrinks to fit beside it in a longer language, is hard to read.
/// </summary>
public sealed class GamePlayStatsPanelTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void Every_caption_keeps_its_size_and_stands_near_its_figure_s(string language)
    {
        using var game = Player.Reading(language, () => UIManager.Instance!.OpenGamePlayStats());
        using (game.Run.Enter())
        {
            var rows = game.Find("GamePlayStatsSheet").SelfAndDescendants(includeInactive: false).Where(o => o.Name == "Line").ToArray();
            Assert.Equal(5, rows.Length);
            foreach (var row in rows)
            {
                var (caption, value) = (row.Find("Caption")!.Require<Label>(), row.Find("Value")!.Require<Label>());
                Assert.True(caption.Layout.Size >= caption.Size * 0.95f, $"\"{caption.Text}\" shrinks to {caption.Layout.Size} to fit");
                Assert.True(caption.Layout.Size >= value.Layout.Size * 0.75f, $"\"{caption.Text}\" at {caption.Layout.Size} is small beside its figure at {value.Layout.Size}");
            }
        }
    }
}
