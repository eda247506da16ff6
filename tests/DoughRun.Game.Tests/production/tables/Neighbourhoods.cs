namespace DoughRun.Game.Tests.Production;

/// <summary>The city as the design has it: folder, streets, van slots and pizzas of each neighbourhood.</summary>
public static class Neighbourhoods
{
    public static readonly IReadOnlyList<(string Folder, int Streets, int VanSlots, int Pizzas, bool IsEvent)> All =
    [
        ("Uthering Heights", 6, 14, 6, false),
        ("Sheyenne Oaks", 6, 16, 6, false),
        ("Easter", 4, 8, 1, true),
        ("Valentines", 4, 8, 1, true),
    ];

    public static TheoryData<string> Folders => [.. All.Select(n => n.Folder)];
}
