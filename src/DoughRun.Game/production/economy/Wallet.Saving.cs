using DoughRun.Core;

namespace DoughRun.Production;

public partial class Wallet
{
    /// <summary>Writes the amounts into the record and the record into the preferences; nothing before the start-up.</summary>
    public virtual void Save()
    {
        if (walletSavedData is not { } data) return;
        data.money = money;
        data.premium = premium;
        PlayerPrefsPizza.SetString(WalletDataKey, SaveJson.Serialize(data));
    }

    /// <summary>The main wallet's record, where the event wallets keep the shared premium currency.</summary>
    public static WalletData LoadOriginalWallet() => ReadRecord(WalletDataKey) ?? new WalletData();

    public static void SaveOriginal(WalletData data) => PlayerPrefsPizza.SetString(WalletDataKey, SaveJson.Serialize(data));

    /// <summary>The record under a key; none when the key holds nothing. A text that is not a record reads as a fresh one.</summary>
    protected static WalletData? ReadRecord(string key)
    {
        var text = PlayerPrefsPizza.GetString(key);
        if (string.IsNullOrEmpty(text)) return null;
        var record = SaveJson.Deserialize<WalletData>(text);
        if (record is null) Log.Warning($"The wallet record under \"{key}\" could not be read; it starts empty.");
        else if (!Sound(record.money) || !Sound(record.premium))
        {
            // A damaged save can hold any number; an amount below zero or past counting is no amount.
            Log.Warning($"The wallet record under \"{key}\" held {record.money} cash and {record.premium} premium; those out of reach start at 0.");
            if (!Sound(record.money)) record.money = 0;
            if (!Sound(record.premium)) record.premium = 0;
        }
        return record ?? new WalletData();
    }

    private static bool Sound(double amount) => double.IsFinite(amount) && amount >= 0;
}
