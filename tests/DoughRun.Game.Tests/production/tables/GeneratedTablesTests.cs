/*
 * Compares each table the generator builds in memory with the committed file at the same path,
 * byte order mark aside, and lists the paths that differ.
 */
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Production;

public sealed class GeneratedTablesTests
{
    [Fact]
    public void The_committed_tables_are_what_the_generator_writes()
    {
        // Existence is tested first, because ReadAllText would throw on an absent file instead of
        // listing it.
        var stale = DoughRun.TableGenerator.Tables.All()
            .Where(t => !File.Exists(Path.Combine(Repository.Data, t.Path))
                || File.ReadAllText(Path.Combine(Repository.Data, t.Path)) != t.Text)
            .Select(t => t.Path)
            .ToList();

        Assert.True(stale.Count == 0, "Run tools/TableGenerator again; these differ:\n" + string.Join('\n', stale));
    }
}
