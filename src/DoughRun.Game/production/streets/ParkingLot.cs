namespace DoughRun.Production;

/// <summary>A row of parking places of a street, in the space of the depot's "Vans" object.</summary>
public sealed class ParkingLot
{
    public Vector3 firstLot;
    public Vector3 offsetForNextLots;

    /// <summary>Euler degrees given to a van parked here.</summary>
    public Vector3 rotation;

    public int maxLots;
}
