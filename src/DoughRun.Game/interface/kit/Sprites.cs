namespace DoughRun.Interface;

/// <summary>The names of the game's pictures in data/sprites.</summary>
public static class Sprites
{
    public const string Cash = "cash";
    public const string Premium = "premium";
    public const string Bolt = "bolt";
    public const string Chef = "chef";
    public const string Phone = "phone";
    public const string Van = "van";
    public const string Pizza = "pizza";
    public const string Clock = "clock";
    public const string Close = "close";
    public const string Map = "map";
    public const string Driver = "driver";
    public const string Quests = "quests";
    public const string Shop = "shop";
    public const string Chevron = "chevron";

    /// <summary>The green arrow that marks something ready for its next level; the chevron points down.</summary>
    public const string LevelUp = "level-up";
    public const string Chest = "chest";
}
