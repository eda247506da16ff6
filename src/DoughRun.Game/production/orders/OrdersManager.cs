namespace DoughRun.Production;

/// <summary>
/// A neighbourhood's production loop: orders arrive at the desk's rate up to the cap, the bakery bakes them, and
/// the baked pizzas wait, as a stack of boxes, for a van. A frame is a span of game time in which orders come in
/// and the bakery bakes side by side, so what passes through depends on the time played and not on how it is cut
/// into frames.
/// </summary>
public sealed partial class OrdersManager : Component
{
    public CityBlock block { get; internal set; } = null!;
    public SceneObject? noOrdersMarker;
    public Vector3 pizzaBoxesStartPos;
    public float distanceBetweenPizzaBoxes = 0.235f;
    public SceneObject? pizzaBoxesParent;
    public Func<SceneObject>? pizzaBoxTarget;
    public int maxPizzaToSpawn = 8;
    private readonly List<SceneObject> pizzaBoxes = [];

    private double orders;
    private double waitingDelivery;
    private double ordersToReceive;
    private bool blockedByTutorial;
    private int lastPizzaBoxesNr;

    public double Orders => orders;

    public void SetOrders(double value) => orders = value;

    /// <summary>Adds orders up to the cap; what is above it is lost.</summary>
    public void AddOrders(double noOrders)
    {
        orders += noOrders;
        if (orders > MaxOrders) orders = MaxOrders;
    }

    /// <summary>Baked pizzas waiting for a van; setting them refreshes the box stack.</summary>
    public double ToDeliver
    {
        get => waitingDelivery;
        set
        {
            waitingDelivery = value;
            RefreshBoxes();
        }
    }

    public double WaitingDelivery => waitingDelivery;

    public void SetWaitingDelivery(double value)
    {
        waitingDelivery = value;
        blockedByTutorial = false;
    }

    public void BlockedByTutorial() => blockedByTutorial = true;

    /// <summary>Orders a minute: the desk's rate times the phone lines.</summary>
    public double OrdersPerMinute =>
        block.BlockManager.CurrentOrdersPerMin * block.BlockManager.ordersBoosts.CurrentBoostLevel.Multiplier;

    public double AddedOrdersPerMinute =>
        block.BlockManager.AddedOrdersPerMin * block.BlockManager.ordersBoosts.CurrentBoostLevel.Multiplier;

    private double MaxOrders => block.BlockManager.ordersBoosts.CurrentMaxOrdersLevel.MaxOrders;

    protected override void OnFrame()
    {
        if (!block.Unlocked || block.BlockManager is null) return;
        noOrdersMarker?.SetActive(tapBoostTimer > 0 && orders == 0);
        var arrived = ReceiveOrders();
        Bake(RunTapBoost());
        // The cap holds what is left once the bakery has taken its share of the span: while orders come faster
        // than it bakes the desk fills up and overflows at its end, and while they come slower it only empties.
        // Capping before the baking would throw away, on a long frame, orders that the bakery bakes within it.
        if (arrived) orders = Math.Min(orders, MaxOrders);
    }

    /// <summary>
    /// Whole orders reach the desk as the fractions add up; they go on adding up while the desk is full. True when
    /// any arrived.
    /// </summary>
    private bool ReceiveOrders()
    {
        ordersToReceive += OrdersPerMinute / 60 * Time.Delta;
        if (ordersToReceive < 1) return false;
        var n = Math.Floor(ordersToReceive);
        orders += n;
        ordersToReceive -= n;
        return true;
    }

    /// <summary>Boxes in proportion to a minute's baking, at least one for any waiting pizza; kept, never destroyed.</summary>
    private void RefreshBoxes()
    {
        var v = waitingDelivery;
        var minute = BakeSpeed * 60;
        var shown = (int)Math.Floor(Math.Min(v, maxPizzaToSpawn * Math.Min(1, minute > 0 ? v / minute : 1)));
        if (v > 0 && shown == 0) shown = 1;
        if (blockedByTutorial || shown == lastPizzaBoxesNr) return;
        lastPizzaBoxesNr = shown;
        for (var i = 0; i < Math.Max(shown, pizzaBoxes.Count); i++)
        {
            if (i >= pizzaBoxes.Count)
            {
                if (pizzaBoxTarget is null || pizzaBoxesParent is null) return;
                var box = pizzaBoxTarget();
                box.SetParent(pizzaBoxesParent);
                box.Transform.LocalPosition = pizzaBoxesStartPos + Vector3.UnitY * (i * distanceBetweenPizzaBoxes);
                pizzaBoxes.Add(box);
            }
            pizzaBoxes[i].SetActive(i < shown);
        }
    }
}
