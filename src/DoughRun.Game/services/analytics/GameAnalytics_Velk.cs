/*
 * Turns the game's analytics calls into entries of the run's AnalyticsFile, which queues them and
 * saves them to disk. Plain and typed events become design, resource or progression entries, while
 * both kinds of purchase meet in Business. String arrays are read by position through Item, so the
 * order of their elements is part of the contract with callers.
 */
using System.Globalization;

namespace DoughRun.Services;

/// <summary>
/// The game's analytics destination: design, resource, progression and business events, written to the analytics
/// file of this computer. The device's id is never written: a custom user id is set from the start, so
/// <see cref="SetUserId"/> keeps nothing.
/// </summary>
public sealed class GameAnalytics_Velk : IAnalyticsService
{
    private readonly bool customIdSet;
    private string? gender;

    public GameAnalytics_Velk()
    {
        // Reading Current creates the run's file object, so the lines of earlier runs are loaded
        // now and not at the first event.
        _ = AnalyticsFile.Current;
        customIdSet = true;
    }

    public void SetUserId(string id)
    {
        if (customIdSet) return;
        AnalyticsFile.Current.Write("user", ("id", id));
    }

    public void SendAnalytics(string aEvent) => Design(aEvent);

    public void SendAnalytics(string eventName, IReadOnlyDictionary<string, object> eventData, string eventType, string[] specialData)
    {
        switch (eventType)
        {
            case "Custom":
                // Each entry adds a key and a value: "Shop" with item = 3 becomes "Shop:item:3".
                Design(eventName + string.Concat(eventData.Select(e => $":{e.Key}:{Text(e.Value)}")));
                break;
            case "Design":
                // The first special item names the one data entry to report. If that entry is
                // missing the event is still written, ending in a bare colon.
                var key = specialData.ElementAtOrDefault(0) ?? "";
                Design($"{eventName}:{(eventData.TryGetValue(key, out var value) ? Text(value) : "")}");
                break;
            case "Resource":
                SendResourceEvent(specialData);
                break;
            case "Progression":
                SendProgressionEvent(specialData);
                break;
        }
    }

    /// <summary>Items: flow ("sink" or a source), item type, item id, amount, currency. An amount of 0 or less sends nothing.</summary>
    public static void SendResourceEvent(string[] data)
    {
        // Text that isn't a number counts as 0, so the check below drops the event.
        var amount = double.TryParse(Item(data, 3), NumberStyles.Float, CultureInfo.InvariantCulture, out var a) ? a : 0;
        if (amount <= 0) return;
        AnalyticsFile.Current.Write("resource", ("flow", Item(data, 0) == "sink" ? "sink" : "source"), ("currency", Item(data, 4)),
            ("amount", amount), ("itemType", Item(data, 1)), ("itemId", Item(data, 2)));
    }

    public static void SendProgressionEvent(string[] data) =>
        AnalyticsFile.Current.Write("progression", ("status", "complete"), ("levels", new[] { Item(data, 0), Item(data, 1), Item(data, 2) }));

    /// <summary>
    /// The amount must be a whole number; text that doesn't parse is written as 0, not dropped.
    /// </summary>
    public void SendTransaction(string[] data) =>
        Business(Item(data, 0), int.TryParse(Item(data, 1), CultureInfo.InvariantCulture, out var amount) ? amount : 0, "IAP", Item(data, 2), "Shop");

    public void PurchaseEvent(string currency, int amount, string itemId) => Business(currency, amount, "crystals", itemId, "shop");

    public void SetUserGender(string? gender)
    {
        // Any other spelling, or null, writes nothing and leaves the stored value as it was.
        var value = gender switch { "Male" or "male" => "male", "Female" or "female" => "female", _ => null };
        if (value is null) return;
        this.gender = value;
        AnalyticsFile.Current.Write("user", ("gender", this.gender));
    }

    public void SetUserBirthYear(int year) => AnalyticsFile.Current.Write("user", ("birthYear", year));

    public void InitCustomDimensions() { }

    private static void Design(string id) => AnalyticsFile.Current.Write("design", ("event", id));

    private static void Business(string currency, int amount, string itemType, string itemId, string cartType) =>
        AnalyticsFile.Current.Write("business", ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId), ("cartType", cartType));

    /// <summary>
    /// A short array gives empty text for its missing items, so callers may leave off trailing
    /// ones.
    /// </summary>
    private static string Item(string[] data, int index) => index < data.Length ? data[index] : "";

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" whatever the machine's language.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
