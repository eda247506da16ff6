using System.Globalization;
using DoughRun.Core;
using DoughRun.Progression;

namespace DoughRun.Production;

public sealed partial class HQ
{
    /// <summary>
    /// Puts the streets in price order, opens those that are open, and restores the saved vans onto them by
    /// position; a neighbourhood never saved gets one van on each starting street.
    /// </summary>
    public void Init(List<PreLoadedStreet> preLoaded)
    {
        // A stable sort: streets of equal price keep their scene order, the same on every run.
        streets = [.. streets.OrderBy(s => s.FinnalPrice)];
        foreach (var street in streets)
        {
            var pre = preLoaded.Find(p => p.name == street.Name);
            if (pre is null)
            {
                Log.Error($"The street \"{street.Name}\" of {block.BlockName} is missing from its street asset.");
                pre = new PreLoadedStreet(street.Name, false, street.Price, []);
            }
            street.Init(block.BlockName, pre.vansData, block.Data.StreetIsUnlocked(street.Name), block.Data);
            street.ButtonLabel?.Text = street.Name + "\n" + street.FinnalPrice.T() + " $\n"
                + street.AdditionalOrders.ToString(CultureInfo.InvariantCulture) + " Orders/min\n3 Drivers cards";
        }
        RestoreVans(block.Data.VansSave);
        // The tutorial's first trip leaves from the first van's bay along its street's first route.
        if (tutorialRoute is null && vans.FirstOrDefault() is { ParkingPlace: { } bay, Street.routes: [var first, ..] })
            tutorialRoute = tripsFromParking ? first.From(bay) : first.GetCopy();
    }

    private void RestoreVans(VansSave save)
    {
        if (save.streets is not { } saved)
        {
            foreach (var street in streets.Where(s => s.Unlocked && s.IsStartArea)) SpawnVan(street, 0);
            return;
        }
        for (var i = 0; i < Math.Min(streets.Length, saved.Length); i++)
        {
            if (saved[i].unlocked) streets[i].Unlock();
            var levels = saved[i].vanLevels ?? [];
            for (var j = 0; j < levels.Length; j++)
                SpawnVan(streets[i], levels[j], DriversManager.Instance?.GetDriver(saved[i].drivers?.ElementAtOrDefault(j)));
        }
    }

    /// <summary>A new van in the street's first free slot, parked; nothing when the street is full.</summary>
    public void SpawnVan(StreetArea street, int level, Driver? driver = null)
    {
        if (street.HasMaxVans) return;
        var made = vanPrefab();
        made.SetParent(VansParent);
        var van = made.Require<Van>();
        van.HQ = this;
        van.block = block;
        made.SetActive(true);
        van.Index = vans.Count > 0 ? vans[^1].Index + 1 : 0;
        van.Level = level;
        van.SetDriver(driver);
        street.AddVan(van);
        vans.Add(van);
        van.Transform.LocalPosition = street.GetParkingLotPosition(out var rotation);
        van.ParkingPlace = van.Transform.LocalPosition;
        van.Model.Transform.LocalEuler = rotation;
    }

    /// <summary>The child under which vans drive; route points are in its space.</summary>
    private SceneObject VansParent => Owner.Child("Vans") ?? Owner.AddChild("Vans");
}
