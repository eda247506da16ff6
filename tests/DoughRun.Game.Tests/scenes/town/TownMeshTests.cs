/*
 * Checks that TownMesh.Pieces cuts a mesh by squares on the ground without losing, doubling or
 * changing a triangle. The test builds 35 boxes on both sides of the origin, cuts them into
 * squares of 40 and compares the triangles before and after as text.
 */
using DoughRun.Scenes;

namespace DoughRun.Game.Tests.Scenes.Town;

public sealed class TownMeshTests
{
    /// <summary>Every triangle of the mesh, as its three corners and colours, in a form that can be counted.</summary>
    private static List<string> Triangles(Mesh mesh) =>
        [.. Enumerable.Range(0, mesh.Indices.Length / 3).Select(t => string.Join(";", Enumerable.Range(0, 3).Select(k =>
        {
            // The text holds the corner's values and not its index, since a piece numbers its
            // corners anew.
            var v = mesh.Indices[t * 3 + k];
            return $"{mesh.Positions[v]} {mesh.Normals[v]} {mesh.Colors[v]}";
        })))];

    [Fact]
    public void A_mesh_cut_into_pieces_keeps_every_triangle_once_and_each_piece_within_its_square()
    {
        var b = new MeshBuilder();
        for (var x = -3; x < 4; x++)
            for (var z = -2; z < 3; z++)
                b.Box(new Vector3(x * 17.5f, 1, z * 23f), new Vector3(6, 2 + x % 3, 5), new Color32((byte)(100 + x * 10), 80, (byte)(120 + z * 20)));
        var whole = b.Build("Block");

        var pieces = TownMesh.Pieces(whole, 40);

        Assert.True(pieces.Count > 4, $"only {pieces.Count} pieces");
        // Sorting both sides makes the order of the pieces irrelevant, while a lost or repeated
        // triangle still shows.
        Assert.Equal(Triangles(whole).Order(), pieces.SelectMany(Triangles).Order());
        foreach (var piece in pieces)
        {
            // A triangle belongs to the square that holds its middle. Floor keeps the squares
            // beside zero apart: x = -10 falls in -1 and x = 10 in 0, where a plain cast would put
            // both in 0.
            var middles = Enumerable.Range(0, piece.Indices.Length / 3)
                .Select(t => (piece.Positions[piece.Indices[t * 3]] + piece.Positions[piece.Indices[t * 3 + 1]] + piece.Positions[piece.Indices[t * 3 + 2]]) / 3)
                .Select(m => ((int)MathF.Floor(m.X / 40), (int)MathF.Floor(m.Z / 40)))
                .Distinct();
            Assert.Single(middles);
            Assert.True(piece.Positions.Length <= piece.Indices.Length, "a piece keeps corners no triangle uses");
        }
    }
}
