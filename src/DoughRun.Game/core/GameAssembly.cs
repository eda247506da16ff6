namespace DoughRun.Core;

/// <summary>Marks the game's assembly, for what looks its types up.</summary>
public static class GameAssembly
{
    public static System.Reflection.Assembly Assembly => typeof(GameAssembly).Assembly;
}
