using System.Numerics;
using DoughRun.Desktop.Drawing;

namespace DoughRun.Desktop.Tests.Drawing;

/// <summary>What lies wholly beside the camera's view is left out, and nothing that can show is.</summary>
public sealed class ViewVolumeTests
{
    /// <summary>A camera at the origin looking along +z, 60 degrees high, twice as wide as high.</summary>
    private static readonly Matrix4x4 Camera =
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 2, 0.1f, 1000);

    public static TheoryData<string, Vector3, float, bool> Spheres() => new()
    {
        { "ahead", new(0, 0, 50), 1, true },
        { "beside on the left", new(-200, 0, 50), 1, false },
        { "beside on the right", new(200, 0, 50), 1, false },
        { "above", new(0, 100, 50), 1, false },
        { "below", new(0, -100, 50), 1, false },
        { "beside but reaching in", new(-200, 0, 50), 150, true },
        { "its centre just past the right edge", new(58.2f, 0, 50), 1, true },
        { "a little further past it", new(60, 0, 50), 1, false },
        { "not finite", new(float.NaN, 0, 50), 1, true },
    };

    [Theory]
    [MemberData(nameof(Spheres))]
    public void A_sphere_is_left_out_only_when_it_lies_wholly_beside_the_view(string where, Vector3 center, float radius, bool seen) =>
        Assert.True(new ViewVolume(Camera).Sees(center, radius) == seen, where);

    [Fact]
    public void A_camera_that_is_not_finite_hides_nothing()
    {
        var broken = Camera with { M11 = float.NaN };
        Assert.True(new ViewVolume(broken).Sees(new Vector3(-500, 0, 50), 1));
    }
}
