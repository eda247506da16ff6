namespace DoughRun.LiveOps;

/// <summary>The shop's pictures in data/sprites: one for each pack, and for each chest tile.</summary>
public static class ShopSprites
{
    public const string Manager = "pack-manager";
    public const string OneChest = "chests-1";
    public const string FewChests = "chests-3";
    public const string ManyChests = "chests-10";

    /// <summary>The premium packs' pictures, from the smallest pack to the largest.</summary>
    public static readonly string[] Premium = ["pack-1", "pack-2", "pack-3", "pack-4", "pack-5", "pack-6"];

    /// <summary>The picture of every product the shop lists.</summary>
    public static IEnumerable<(string id, string sprite)> Products =>
        Premium.Select((sprite, i) => ("product_" + (i + 1), sprite)).Append((InApp_Manager.ManagerId, Manager));
}
