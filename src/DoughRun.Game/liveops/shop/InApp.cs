namespace DoughRun.LiveOps;

public enum ProductType
{
    /// <summary>Can be taken any number of times.</summary>
    Consumable = 0,

    /// <summary>Owned once taken.</summary>
    NonConsumable = 1,
}

/// <summary>A pack of the shop catalogue.</summary>
#pragma warning disable IDE1006 // the catalogue's packs are named after the catalogue's word for them
public interface InApp
#pragma warning restore IDE1006
{
    /// <summary>The product id; absent for a placeholder pack.</summary>
    string? StoreId { get; }

    ProductType ProductType { get; }

    /// <summary>The price text shown beside the pack.</summary>
    string LocalizedPrice { get; set; }

    /// <summary>The localisation key of the pack's label; absent for a placeholder pack.</summary>
    string? Text { get; }

    string Amount { get; }

    /// <summary>Grants the pack.</summary>
    void OnPurchased();
}
