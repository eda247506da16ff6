using DoughRun.Core;

namespace DoughRun.Progression;

// Raised by the production chain at the moment each counts; a quest listens to the one exact type of its kind.

/// <summary>The base of the quest events; nobody listens to it, since a listener hears only its exact type.</summary>
public abstract class BaseQuestEvent : GameEvent;

/// <summary>A bakery level was bought.</summary>
public sealed class BakeryLevelQuestEvent : BaseQuestEvent;

/// <summary>An order-desk level was bought.</summary>
public sealed class OrdersLevelQuestEvent : BaseQuestEvent;

/// <summary>A maximum-orders level was bought.</summary>
public sealed class MaxOrdersQuestEvent : BaseQuestEvent;

/// <summary>A bakery tap-multiplier level was bought.</summary>
public sealed class BakeryTapBoostQuestEvent : BaseQuestEvent;

/// <summary>A bakery tap-duration level was bought.</summary>
public sealed class BakeryTapBoostTimeQuestEvent : BaseQuestEvent;

/// <summary>A street was bought.</summary>
public sealed class UnlockStreetQuestEvent(string streetName) : BaseQuestEvent
{
    public readonly string streetName = streetName;
}

/// <summary>A phone order was collected by a tap.</summary>
public sealed class CollectOrdersQuestEvent : BaseQuestEvent;

/// <summary>One frame of a running bakery tap boost; the quest adds the frame time.</summary>
public sealed class BakeryBoostTimerQuestEvent : BaseQuestEvent;

/// <summary>A van was tapped; <see cref="directCompletion"/> when the tap started a speed driver's boost.</summary>
public sealed class BoostVansQuestEvent(bool directCompletion) : BaseQuestEvent
{
    public readonly bool directCompletion = directCompletion;
}

/// <summary>A van's own tap boost began (true) or ran out (false).</summary>
public sealed class BoostVansSyncQuestEvent(bool boostStarted) : BaseQuestEvent
{
    public readonly bool boostStarted = boostStarted;
}

/// <summary>A pizza gained one level.</summary>
public sealed class UpgradePizzaQuestEvent : BaseQuestEvent;

/// <summary>The video of an ad boost was watched and the boost given.</summary>
public sealed class TriggerAdsBoostsQuestEvent : BaseQuestEvent;

/// <summary>A van was bought.</summary>
public sealed class BuyVanQuestEvent : BaseQuestEvent;

/// <summary>A premium boost level was bought for <see cref="goldSpent"/> premium currency.</summary>
public sealed class SpentGoldOnPremiumUpgQuestEvent(double goldSpent) : BaseQuestEvent
{
    public readonly double goldSpent = goldSpent;
}

/// <summary>Has no raiser; kept for the generic tap quest, which nothing builds.</summary>
public sealed class NullQuestEvent : BaseQuestEvent;
