/*
 * Fails when the game assembly directly references an assembly whose name starts with Raylib or
 * SkiaSharp.
 */
namespace DoughRun.Game.Tests;

public sealed class GameAssemblyTests
{
    [Fact]
    public void The_game_references_no_native_library() =>
        Assert.DoesNotContain(typeof(DoughRun.Core.GameAssembly).Assembly.GetReferencedAssemblies(), a => a.Name!.StartsWith("Raylib") || a.Name.StartsWith("SkiaSharp"));
}
