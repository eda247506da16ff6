/*
 * Covers small helpers that share no state: interval tests, integer vectors, blank text, deep
 * cloning, pairs with aliased members and random picks. Only the random test sets up a game
 * fixture; the others call the helpers directly.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

public sealed class UtilitiesTests
{
    /// <summary>
    /// A true flag excludes that end of 5 to 10, and false includes it; values strictly inside do
    /// not depend on the flags.
    /// </summary>
    [Theory]
    [InlineData(5, true, false, false)]
    [InlineData(5, false, false, true)]
    [InlineData(10, false, true, false)]
    [InlineData(10, false, false, true)]
    [InlineData(7, true, true, true)]
    [InlineData(4, false, false, false)]
    [InlineData(11, false, false, false)]
    public void Interval_ends_are_open_or_closed_on_each_side(int value, bool openLeft, bool openRight, bool inside) =>
        Assert.Equal(inside, GeneralUtils.IsInInterval(value, 5, 10, openLeft, openRight));

    [Fact]
    public void Integer_vectors_combine_compare_and_print_by_components()
    {
        var difference = new Vector2i(2, 3) - new Vector2i(1, 5);

        Assert.Equal(new Vector2i(1, -2), difference);
        Assert.Equal("(1, -2)", difference.ToString());
        // An exact hash is pinned, so changing the formula fails here even if equality still
        // works.
        Assert.Equal(-276207164, difference.GetHashCode());
        Assert.True(new Vector2i(1, 1) == Vector2i.one);
        Assert.True(Vector2i.up != Vector2i.right);
        Assert.False(Vector2i.zero.Equals((object)Vector2.Zero));
        Assert.Equal(new Vector2i(1, 3), Vector2i.Min(new Vector2i(2, 3), new Vector2i(1, 5)));
        Assert.Equal(new Vector2i(2, 5), Vector2i.Max(new Vector2i(2, 3), new Vector2i(1, 5)));
        Assert.Equal(new Vector2(-1, 0), (Vector2)Vector2i.left);
    }

    /// <summary>
    /// The extreme components force the arithmetic past the int range, where a checked calculation
    /// would throw.
    /// </summary>
    [Fact]
    public void The_hash_wraps_around_instead_of_overflowing() =>
        Assert.Equal(-309762400, new Vector2i(int.MaxValue, int.MinValue).GetHashCode());

    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData(" \t\r\n", true)]
    [InlineData(" a ", false)]
    public void Blank_text_is_none_empty_or_white_space_only(string? text, bool blank) =>
        Assert.Equal(blank, text.IsNullOrZovarSpace());

    /// <summary>
    /// Shared can point to a node that is also in Children, which gives the clone test a graph
    /// instead of a plain tree.
    /// </summary>
    private sealed class Node
    {
        public string Name = "";
        public List<Node> Children = [];
        public Node? Shared;
    }

    [Fact]
    public void A_deep_clone_shares_nothing_with_the_original_but_keeps_its_own_shape()
    {
        var leaf = new Node { Name = "leaf" };
        var root = new Node { Name = "root", Children = [leaf], Shared = leaf };

        var copy = root.DeepClone();
        // Renamed after cloning, so a copy that still referred to this leaf would show "changed".
        leaf.Name = "changed";

        Assert.Equal("root", copy.Name);
        Assert.Equal("leaf", copy.Children[0].Name);
        Assert.NotSame(leaf, copy.Children[0]);
        // The leaf is reached by two routes and must be cloned once, not once per route.
        Assert.Same(copy.Children[0], copy.Shared);
    }

    [Fact]
    public void A_pair_reads_its_values_under_every_alias_and_survives_a_deep_clone()
    {
        var pair = new Pair<float, string>(1.5f, "wait") { Y = "go" };
        var copy = pair.DeepClone();
        // Width, X and First are one value, as are Height, Y and Second. Changing it after the
        // clone must leave the copy at 1.5.
        pair.Width = 3;

        Assert.Equal((1.5f, "go"), (copy.X, copy.Height));
        Assert.Equal((3f, "go"), (pair.First, pair.Second));
    }

    [Fact]
    public void A_random_pick_is_one_of_the_elements_and_nothing_for_none()
    {
        using var game = new GameFixture();
        string[] one = ["only"];
        var three = new List<int> { 1, 2, 3 };
        // With an even pick, the chance that 300 draws miss one of three elements is negligible,
        // so the set should hold all three.
        var picks = Enumerable.Range(0, 300).Select(_ => three.Random()).ToHashSet();

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("only", one.Random()));
        Assert.Equal([1, 2, 3], picks.Order());
        Assert.Null(Array.Empty<string>().Random());
        Assert.Null(((List<string>?)null).Random());
        // An empty list gives the default of its element type, which is 0 for int and null for the
        // strings above.
        Assert.Equal(0, new List<int>().Random());
    }
}
