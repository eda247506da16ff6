using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>The constants of the offline earnings, and the saved flag of the manager that raises their cap.</summary>
public sealed class IdleProductionVars
{
    /// <summary>Seconds of absence counted without the manager.</summary>
    public const int idleProductionMaxTime = 7200;

    /// <summary>Seconds of absence counted with the manager.</summary>
    public const int idleProductionMaxTimeManager = 28800;

    /// <summary>Share of the offline amount that is paid.</summary>
    public const float idleProductionMultiplier = 0.5f;

    /// <summary>Premium currency that doubles the amount on the welcome-back panel.</summary>
    public const int IdleProductionGoldCost = 20;

    private static readonly PerRun<IdleProductionVars> instance = new();

    public readonly IdleProductionData data;

    public IdleProductionVars(IdleProductionData data)
    {
        this.data = data;
        instance.Value = this;
    }

    public static IdleProductionVars? Instance => instance.Peek;

    public bool HasManager => data.hasManager;

    public int IdleProductionMaxTime => data.hasManager ? idleProductionMaxTimeManager : idleProductionMaxTime;

    public int IdleProductionMaxTimeManager => idleProductionMaxTimeManager;

    public float IdleProductionMultiplier => idleProductionMultiplier;

    public void BuyManager() => data.hasManager = true;
}
