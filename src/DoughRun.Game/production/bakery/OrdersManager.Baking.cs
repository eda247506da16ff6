namespace DoughRun.Production;

public sealed partial class OrdersManager
{
    private float tapBoostTimer;
    private double bakingProgress;
    private float multiplier = 1;
    private bool boosted;
    private float pizzaPerTapPercent;

    public string Status { get; private set; } = "";

    /// <summary>Pizzas a second of the bakery level, without the tap.</summary>
    public double BakeSpeed => block.BlockManager?.CurrentPizzaPerSec ?? 0;

    public double BakedPerSecond => BakeSpeed * multiplier;

    public double BakeSpeedWithMultiplier => BakeSpeed * multiplier;

    public float Multiplier => multiplier;

    public bool IsBakingBoosted => tapBoostTimer > 0;

    public float TapBoostTimer => tapBoostTimer;

    public double BakingProgress => bakingProgress;

    public void ResetBakingProgressForTutorial() => bakingProgress = 0.5;

    /// <summary>The baking ad boost: a tap then bakes this share of a second's output at once.</summary>
    public void SetBoosted(float percent)
    {
        pizzaPerTapPercent = percent;
        boosted = true;
    }

    public void SetUnboosted() => boosted = false;

    /// <summary>
    /// The bakery tap: it starts the tap boost over at its full length; under the baking ad boost it bakes a share
    /// of a second's output straight into the waiting pizzas instead.
    /// </summary>
    public void TappingBoost()
    {
        if (!boosted)
        {
            tapBoostTimer = block.BlockManager.bakingTapBoost.CurrentDurationLevel.Duration;
            return;
        }
        var n = Math.Floor(BakeSpeed * multiplier * pizzaPerTapPercent / 100);
        ToDeliver += n;
        orders = Math.Max(0, orders - n);
        Core.EventManager.Raise(new BakingBoostedTapBoostEvent(n));
    }

    /// <summary>Runs the tap boost's clock; the seconds of this frame that it was still on.</summary>
    private float RunTapBoost()
    {
        var boostedSeconds = Math.Clamp(tapBoostTimer, 0, Time.Delta);
        tapBoostTimer -= Time.Delta;
        if (tapBoostTimer > 0) Core.EventManager.Raise(new Progression.BakeryBoostTimerQuestEvent());
        var boost = block.BlockManager.bakingTapBoost.CurrentBoostLevel.Multiplier;
        multiplier = tapBoostTimer >= 0 ? boost : 1;
        return boostedSeconds * (boost - 1);
    }

    /// <summary>
    /// The bakery bakes only what was ordered; progress never carries over an empty desk. A frame that the tap
    /// boost ends inside bakes faster for the part of it the boost still ran.
    /// </summary>
    private void Bake(float extraBoostedSeconds)
    {
        if (orders <= 0)
        {
            bakingProgress = 0;
            Status = "No orders";
            return;
        }
        Status = "Baking pizza";
        bakingProgress += (Time.Delta + extraBoostedSeconds) * BakeSpeed;
        if (bakingProgress < 1) return;
        var n = orders <= bakingProgress ? orders : Math.Floor(bakingProgress);
        orders -= n;
        ToDeliver += n;
        bakingProgress -= n;
        if (orders <= 0) bakingProgress = 0;
    }
}
