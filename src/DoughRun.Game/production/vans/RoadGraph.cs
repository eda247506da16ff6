namespace DoughRun.Production;

/// <summary>The routes of a neighbourhood as one graph, kept for town traffic; no behaviour of its own yet.</summary>
public sealed class RoadGraph : Component
{
    public DeliveryRoute[] routes = [];
    public int k = -1;
}

/// <summary>The town's other cars on the road graph; kept for traffic, with no behaviour of its own yet.</summary>
public sealed class VehicleManager : Component
{
    public RoadGraph? graph;
    public SceneObject[] cars = [];
    public float speed;
    public Vehicle[] vehicles = [];

    public sealed record Vehicle;
}
