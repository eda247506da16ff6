/*
 * Counts player activity in memory and keeps it between sessions as one JSON text per city in the
 * preferences. The add methods change only the fields, so an addition lasts beyond the session
 * only once Save has run. Load and Save must be given the same city name, since the key is built
 * from it.
 */
using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>Five lifetime counters of the player's activity, one record for the whole city.</summary>
public sealed class GamePlayStats : ISaveRecord
{
    private int deliveries;
    /// <summary>
    /// Fractional, because a van's load may include part of a pizza; the statistics panel rounds
    /// down only for display.
    /// </summary>
    private double pizzaDelivered;

    /// <summary>Scene units driven by vans.</summary>
    private float distanceCovered;

    private double ordersManuallyCollected;
    private int bakingBoostTapped;

    public int Deliveries => deliveries;
    public double PizzaDelivered => pizzaDelivered;
    public float DistanceCovered => distanceCovered;
    public double OrdersManuallyCollected => ordersManuallyCollected;
    public int BakingBoostTapped => bakingBoostTapped;

    public static string PreferenceKey(string cityName) => cityName + "_Stats";

    /// <summary>A fresh record, overwritten by the members that the saved text holds.</summary>
    public static GamePlayStats Load(string cityName)
    {
        var text = PlayerPrefsPizza.GetString(PreferenceKey(cityName));
        // A city with no saved text starts at 0 without a warning; only text that fails to parse
        // logs one.
        if (string.IsNullOrEmpty(text)) return new GamePlayStats();
        var read = SaveJson.Deserialize<GamePlayStats>(text);
        if (read is null) Log.Warning("The gameplay statistics could not be read; they start again from 0.");
        return read ?? new GamePlayStats();
    }

    public void Save(string cityName) => PlayerPrefsPizza.SetString(PreferenceKey(cityName), SaveJson.Serialize(this));

    public void AddDeliveries(int toAdd) => deliveries += toAdd;
    public void AddPizzaDelivered(double toAdd) => pizzaDelivered += toAdd;
    public void AddDistanceCovered(float toAdd) => distanceCovered += toAdd;
    public void AddOrdersManuallyCollected(double toAdd) => ordersManuallyCollected += toAdd;
    public void AddBakingBoostTapped(int toAdd) => bakingBoostTapped += toAdd;

    /// <summary>
    /// The field names double as the names in the saved text, so renaming a field makes its counter
    /// restart at 0 from existing saves.
    /// </summary>
    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(deliveries), ref deliveries);
        fields.Double(nameof(pizzaDelivered), ref pizzaDelivered);
        fields.Float(nameof(distanceCovered), ref distanceCovered);
        fields.Double(nameof(ordersManuallyCollected), ref ordersManuallyCollected);
        fields.Int(nameof(bakingBoostTapped), ref bakingBoostTapped);
    }
}
