/*
 * Checks the twelve floats that MovingBatch.Rows writes for a world matrix against
 * System.Numerics' own transforms. Each case regroups the floats into three rows of four and
 * applies them by dot products, as a shader would. Sample points must land within 1e-4 of
 * Vector3.Transform and Vector3.TransformNormal.
 */
using System.Numerics;
using DoughRun.Desktop.Drawing;

namespace DoughRun.Desktop.Tests.Drawing;

/// <summary>A moving batch's rows, read as its vertex shader reads them, place a vertex where its own transform would.</summary>
public sealed class MovingBatchTests
{
    public static TheoryData<string, Matrix4x4> Transforms() => new()
    {
        { "a van turned and moved along the street", Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(12, 0, -30) },
        { "a tree leaning about its foot on a street set off and turned", Matrix4x4.CreateFromYawPitchRoll(0, 0.03f, -0.02f)
            * Matrix4x4.CreateTranslation(4, 0, 9) * Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(-80, 0, 40) },
        { "a part grown unevenly", Matrix4x4.CreateScale(1.5f, 0.5f, 2) * Matrix4x4.CreateRotationX(0.4f) * Matrix4x4.CreateTranslation(1, 2, 3) },
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void Rows_take_positions_and_normals_to_world_space(string kind, Matrix4x4 world)
    {
        var rows = new float[12];
        MovingBatch.Rows(world, rows);
        // Numerics multiplies a row vector by the matrix, so each row here must hold a matrix
        // column, with the translation last. A move by (12, 0, -30) after a turn therefore puts 12
        // in rows[3] and -30 in rows[11].
        var row = Enumerable.Range(0, 3).Select(r => new Vector4(rows[r * 4], rows[r * 4 + 1], rows[r * 4 + 2], rows[r * 4 + 3])).ToArray();
        foreach (var p in new[] { Vector3.Zero, new Vector3(0.5f, 3.7f, -0.35f), new Vector3(-2, 0.1f, 1) })
        {
            var shaded = new Vector3(Vector4.Dot(row[0], new(p, 1)), Vector4.Dot(row[1], new(p, 1)), Vector4.Dot(row[2], new(p, 1)));
            Assert.True(Vector3.Distance(Vector3.Transform(p, world), shaded) < 1e-4f, $"{kind}: {p} went to {shaded}");
            // Leaving out the fourth component drops the translation, as TransformNormal does;
            // neither side renormalises or uses an inverse transpose, even for the uneven scale.
            var normal = new Vector3(Vector3.Dot(row[0].AsVector3(), p), Vector3.Dot(row[1].AsVector3(), p), Vector3.Dot(row[2].AsVector3(), p));
            Assert.True(Vector3.Distance(Vector3.TransformNormal(p, world), normal) < 1e-4f, $"{kind}: the normal {p} turned to {normal}");
        }
    }
}
