using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Production;

/// <summary>
/// Phone orders over the houses of open streets: every few seconds one shows on a free point, carrying a share of
/// a minute's orders, and a tap adds them to the desk at once.
/// </summary>
public sealed class HousesOrderSpawner : Component
{
    public CityBlock block { get; internal set; } = null!;

    /// <summary>Percent of a minute's desk orders carried by one phone order.</summary>
    public float ordersPercentToGivePerSpawn = 10;

    /// <summary>Seconds between phone orders.</summary>
    public float delayBetweenOrdersSpawn = 8;

    public int maxSpawnedOrders = 2;
    public List<OrderSpawnPoint> spawnPoints = [];
    public ScaleTween? ordersNrLabelTween;
    private readonly List<OrderSpawnPoint> availableSpawnPoints = [];
    private readonly List<OrderSpawnPoint> busySpawnPoints = [];
    private Routine? spawnCoroutine;
    private bool boosted;
    private float boostedDelayBetweenOrdersSpawn;

    public float DelayBetweenOrdersSpawn => delayBetweenOrdersSpawn;

    /// <summary>Orders of a new phone order, fixed when it shows: a share of the desk's minute, the phone lines aside.</summary>
    public double OrderToSpawn => Math.Floor(block.BlockManager.CurrentOrdersPerMin * ordersPercentToGivePerSpawn / 100
        * (1 + (double)PremiumBoostsManager.Value("ManualOrders") / 100));

    public IReadOnlyList<OrderSpawnPoint> BusySpawnPoints => busySpawnPoints;

    protected override void OnCreated() => availableSpawnPoints.AddRange(spawnPoints);

    protected override void OnShown() => ForceStart();

    public void ForceStop()
    {
        StopRoutine(spawnCoroutine);
        spawnCoroutine = null;
    }

    /// <summary>Starts the loop again, so that the wait starts over.</summary>
    public void ForceStart()
    {
        ForceStop();
        spawnCoroutine = StartRoutine(SpawnLoop());
    }

    public void SetBoosted(float delayBetweenSpawns)
    {
        boosted = true;
        boostedDelayBetweenOrdersSpawn = delayBetweenSpawns;
        ForceStart();
        foreach (var point in spawnPoints) point.SetBoosted();
    }

    public void SetUnboosted()
    {
        boosted = false;
        foreach (var point in spawnPoints) point.SetUnboosted();
    }

    /// <summary>The tutorial's phone order, on the usable free point of that index.</summary>
    public void ForceSpawnOrder(int orderIndex)
    {
        if (availableSpawnPoints.Count == 0 || busySpawnPoints.Count >= maxSpawnedOrders) return;
        Spawn(availableSpawnPoints.Where(p => p.Usable).ElementAt(orderIndex));
    }

    protected override void OnFrame()
    {
        if (Input.DeveloperKey(Key.K)) SpawnRandomOrder();
    }

    private IEnumerator SpawnLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(boosted ? boostedDelayBetweenOrdersSpawn : delayBetweenOrdersSpawn);
            SpawnRandomOrder();
        }
    }

    private void SpawnRandomOrder()
    {
        if (availableSpawnPoints.Count == 0 || busySpawnPoints.Count >= maxSpawnedOrders) return;
        var candidates = availableSpawnPoints.Where(p => p.Usable).ToList();
        if (candidates.Count == 0) return;
        Spawn(Chance.Pick(candidates));
    }

    private void Spawn(OrderSpawnPoint point)
    {
        availableSpawnPoints.Remove(point);
        busySpawnPoints.Add(point);
        point.Spawn(OrderToSpawn, Collected);
    }

    /// <summary>The desk takes the order, up to its cap; the statistics count all of it.</summary>
    private void Collected(OrderSpawnPoint point)
    {
        busySpawnPoints.Remove(point);
        availableSpawnPoints.Add(point);
        City.CurrentBlock?.Orders.AddOrders(point.CurrentOrders);
        City.GamePlayStats.AddOrdersManuallyCollected(point.CurrentOrders);
        ordersNrLabelTween?.Play();
    }
}
