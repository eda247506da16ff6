namespace DoughRun.Services;

/// <summary>A kind of reminder: whether it is queued at a departure, after how long, and what it shows.</summary>
public abstract class LocalNotificationBase(string id, int priority)
{
    /// <summary>The small icon's tint, a teal.</summary>
    public static readonly Color32 SmallIconColor = new(15, 143, 182, 255);

    public string Id { get; set; } = id;
    public int Priority { get; set; } = priority;

    public virtual bool ShouldFire() => true;

    public virtual bool CanFireAnytime() => true;

    /// <summary>Seconds after the departure.</summary>
    public abstract int FireTime();

    /// <summary>Told that a queued copy has come due; the kinds so far keep nothing of it.</summary>
    public virtual void Fired() { }

    public abstract NotificationBody NotificationBody();
}

/// <summary>When the offline earnings stop growing: after their time cap.</summary>
public sealed class LNPassed2h(string id, int priority) : LocalNotificationBase(id, priority)
{
    /// <summary>The cap without the manager, in seconds, for a start before the offline earnings are loaded.</summary>
    public const int CapWithoutManager = 7200;

    public override int FireTime() => Production.IdleProductionVars.Instance?.IdleProductionMaxTime ?? CapWithoutManager;

    public override NotificationBody NotificationBody() =>
        new("Delivery has stopped.", "Boss, come back to start delivering again.", NotificationIcon.Pizza, NotificationLayouts.Passed2h, SmallIconColor);
}

/// <summary>A day after the departure.</summary>
public sealed class LNPassed24h(string id, int priority) : LocalNotificationBase(id, priority)
{
    public override int FireTime() => 86_400;

    public override NotificationBody NotificationBody() =>
        new("We've made you tons of money.", "Come back to spend all of it.", NotificationIcon.Pizza, NotificationLayouts.Passed24h, SmallIconColor);
}
