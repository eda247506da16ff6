namespace DoughRun.Production;

public sealed partial class City
{
    /// <summary>Fresh statistics, then what the last save kept of them.</summary>
    public void Begin() => state.Value.Stats = GamePlayStats.Load(CityName);

    /// <summary>Stamps the current neighbourhood with now, and keeps the statistics.</summary>
    public void Save()
    {
        if (CurrentBlock is { } block) OfflineEarnings.WriteStamp(CityName, block.Owner.Name);
        GamePlayStats.Save(CityName);
    }

    /// <summary>
    /// What the current neighbourhood earned since it was last saved as the current one, for the welcome-back
    /// flow; the vans' trips of that time go into the statistics. None when it earned nothing.
    /// </summary>
    public IdleEarnings? CalculateIdleProduction()
    {
        if (CurrentBlock is not { } block) return null;
        var earned = OfflineEarnings.Calculate(CityName, block.Owner.Name, block.MoneyPerSec);
        if (earned is { } e) SetIdleGamePlayStats(block, e.Seconds);
        return earned;
    }

    /// <summary>The same as <see cref="CalculateIdleProduction"/>, on a return to the app.</summary>
    public IdleEarnings? ApplicationFocused() => CalculateIdleProduction();

    /// <summary>Whole trips that each van of an open street fits into the time away, with their pizzas and distance.</summary>
    private static void SetIdleGamePlayStats(CityBlock block, int seconds)
    {
        foreach (var street in block.HQ.UnlockedStreets)
        {
            var mean = street.routes.Length > 0 ? street.routes.Sum(r => r.MaxDistance) / street.routes.Length : 0f;
            foreach (var van in street.UnlockedVans)
            {
                if (van.DeliveryTime <= 0) continue;
                var trips = (int)(seconds / (2 * van.DeliveryTime));
                GamePlayStats.AddDeliveries(trips);
                GamePlayStats.AddPizzaDelivered(trips * (van.VanData?.CurrentLevel?.Transport ?? 0));
                GamePlayStats.AddDistanceCovered(mean * trips * 2);
            }
        }
    }
}
