using DoughRun.Scenes;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Scenes.Town;

/// <summary>Each town's sun shines in its theme's light: plain daylight in the everyday towns, a warm dusk over the roses.</summary>
public sealed class TownLightTests
{
    private static Color32 SunOf(string map)
    {
        var folder = Directory.CreateTempSubdirectory("town-light-").FullName;
        try
        {
            using var platform = new HeadlessPlatform(folder, Repository.Data);
            using var run = Run.StartOnThread(platform);
            run.Scenes.Register("Town", scene => TownBuilder.Build(scene, TownMapReader.Load(map)));
            run.Scenes.LoadNow("Town");
            run.Loop.Step(1f / 60);
            using (run.Enter()) return Light.Sun!.Color;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(TownScene.MapPath)]
    [InlineData(SheyenneScene.MapPath)]
    [InlineData(EasterScene.MapPath)]
    public void An_everyday_town_keeps_plain_daylight(string map) => Assert.Equal(Color32.White, SunOf(map));

    [Fact]
    public void The_rose_town_lies_in_a_warm_light_that_still_lets_its_colours_read()
    {
        var light = SunOf(ValentinesScene.MapPath);
        Assert.True(light.R > light.G && light.G > light.B, $"the dusk's light {light} is not warm");
        // Dimmer than this and the lawns and buttons go murky.
        Assert.InRange(light.B, 160, 230);
    }
}
