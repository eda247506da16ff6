/*
 * Checks the shipped data files against the code's pizza catalogue: each name on a town's menu
 * needs a catalogue entry, an SVG drawing and a text in both the English and German tables. Names
 * come from the Pizzas.csv files, and the entry found for a name supplies the sprite and
 * localisation keys for the later checks.
 */
using System.Reflection;
using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.Production.PizzaPanels;

public sealed class PizzaPicturesTests
{
    [Fact]
    public void Every_pizza_of_the_shipped_menus_has_a_drawing_of_its_own_and_a_name_in_every_language()
    {
        // GetRawConstantValue works on const fields only, so a public static field of another kind
        // in PizzaSprites would make this throw.
        var sprites = typeof(PizzaSprites).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetRawConstantValue()!).ToList();
        Assert.Equal(sprites.Count, sprites.Distinct().Count());
        var catalogue = PizzaCatalogue.Build().Require<PizzasInfo>().pizzas;
        // The menu is the text between the first pair of brackets: "[Margherita, Tonno]" yields
        // two trimmed names. A file without brackets fails here with an index error.
        var menus = Directory.GetFiles(Repository.Data, "Pizzas.csv", SearchOption.AllDirectories)
            .SelectMany(f => File.ReadAllText(f).Split('[', ']')[1].Split(',')).Select(n => n.Trim()).Distinct();
        var tables = new[] { "English", "German" }.Select(l => Localisation.Read(File.ReadAllText(Path.Combine(Repository.Data, "Localisation", l + ".txt")))).ToList();
        // Faults are collected so that one run reports every bad name, each with the first check
        // it fails.
        var faults = new List<string>();
        foreach (var name in menus)
        {
            if (Array.Find(catalogue, p => p.name == name) is not { } info) faults.Add($"{name} is not in the catalogue");
            else if (!File.Exists(Path.Combine(Repository.Data, "sprites", info.sprite + ".svg"))) faults.Add($"{name} has no drawing");
            else if (tables.Any(t => !t.ContainsKey(info.localisation))) faults.Add($"{name} lacks a name");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
