namespace DoughRun.Production;

/// <summary>The timed production multiplier as the offline earnings read it.</summary>
public interface IProductionMultiplier
{
    /// <summary>True while the multiplier runs now.</summary>
    bool IsActive { get; }

    /// <summary>
    /// Seconds the multiplier still had to run when the last absence began, when it ran out during that absence;
    /// 0 otherwise. The offline earnings spend it and set it to 0.
    /// </summary>
    int DurationInIdle { get; set; }
}
