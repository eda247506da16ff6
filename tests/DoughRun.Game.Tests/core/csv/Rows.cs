using DoughRun.Core;

namespace DoughRun.Game.Tests.Core;

// Fields are set by the reader through reflection; the initialisers keep the compiler from calling them unused.
public class Level
{
    [SerializeCSV] public int level = 0;
    [SerializeCSV] public float cost = 0;
    [SerializeCSV] public bool milestone = false;
    public int unmarked = 0;
}

public sealed class Milestone : Level
{
    [SerializeCSV] public double multiplier = 0;
    [SerializeCSV] public string[] names = [];
}

public struct Point
{
    [SerializeCSV] public int x;
    [SerializeCSV] public int y;
}

public sealed class Menu
{
    [SerializeCSV] public string[] pizzas = [];
    [SerializeCSV] public string title = "";
    [SerializeCSV] public int size = 0;
    public int unmarked = 0;
}

public sealed class Box<T>
{
    [SerializeCSV] public T? content = default;
}

public sealed class Unmarked
{
    public int level = 0;
}
