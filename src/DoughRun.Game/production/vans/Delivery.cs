namespace DoughRun.Production;

/// <summary>One trip: the route copy it drives, the pizzas it carries and the cash they fetch at the far end.</summary>
public sealed class Delivery(DeliveryRoute route, double capacity, double price)
{
    public readonly DeliveryRoute route = route;
    public readonly double capacity = capacity;
    public readonly double price = price;
}
