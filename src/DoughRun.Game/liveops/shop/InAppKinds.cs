using System.Globalization;
using DoughRun.Production;

namespace DoughRun.LiveOps;

/// <summary>What every pack keeps: its product id, its amount, its label key and its price text.</summary>
public abstract class InAppPack(string? storeId, int amount, string? text) : InApp
{
    public readonly string? storeId = storeId;
    public readonly int amount = amount;
    public readonly string? text = text;

    public string? StoreId => storeId;

    public abstract ProductType ProductType { get; }

    public string LocalizedPrice { get; set; } = "";

    public string? Text => text;

    public abstract string Amount { get; }

    public abstract void OnPurchased();
}

/// <summary>Premium currency, as often as the player likes.</summary>
public sealed class InApp_Currency(string storeId, int amount, string text) : InAppPack(storeId, amount, text)
{
    public override ProductType ProductType => ProductType.Consumable;

    public override string Amount => amount.ToString(CultureInfo.InvariantCulture);

    public override void OnPurchased()
    {
        if (Wallet.Instance is { } wallet) wallet.Premium += amount;
    }
}

/// <summary>The manager, owned once bought, who keeps the business earning longer while the player is away.</summary>
public sealed class InApp_Manager(string storeId, string text) : InAppPack(storeId, 0, text)
{
    public const string ManagerId = "idle_manager";

    public override ProductType ProductType => ProductType.NonConsumable;

    public override string Amount => "Manager";

    public override void OnPurchased() => IdleProductionVars.Instance?.BuyManager();
}

/// <summary>A row of a kind the catalogue does not know: no id, no label, and it grants nothing.</summary>
public sealed class InApp_Null() : InAppPack(null, 0, null)
{
    public override ProductType ProductType => ProductType.Consumable;

    public override string Amount => "";

    public override void OnPurchased() { }
}
