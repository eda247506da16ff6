using System.Globalization;

namespace DoughRun.Core;

/// <summary>How far a quest is, and the texts of it.</summary>
public abstract partial class BaseQuest
{
    private List<Action?>? progressCallbacks;

    /// <summary>What the player sees: the target reached, whether or not an event has run the check since.</summary>
    public virtual bool IsCompleted => Progress >= TargetValue;

    public virtual string ProgressFormatted => PlainNumber(Math.Min(Progress, TargetValue)) + "/" + PlainNumber(TargetValue);

    /// <summary>Not clamped: it passes 100 once the progress passes the target.</summary>
    public virtual float ProgressPercentage => (float)(Progress / TargetValue * 100);

    /// <summary>No kind draws its own icon; the quests table's icon is used.</summary>
    public virtual string? CustomizedIconTemplate => null;

    public void SetIndex(int index) => Index = index;

    public void SetCompleted()
    {
        Progress = TargetValue;
        Completed = true;
    }

    public void AddProgressCallback(Action progressCallback) => (progressCallbacks ??= []).Add(progressCallback);

    /// <summary>Marks the quest completed once the target is reached; completion is never taken back.</summary>
    protected void CheckProgress()
    {
        if (Progress >= TargetValue) Completed = true;
        if (progressCallbacks is null) return;
        foreach (var callback in progressCallbacks) callback?.Invoke();
    }

    public abstract void StartQuest();

    public abstract void Disable();

    public abstract void EndQuest();

    /// <summary>Fills the kind's tokens into the already translated title.</summary>
    public abstract string FormatTitle(string title);

    public abstract string FormatShortTitle(string shortTitle);

    /// <summary>Up to 15 significant digits, no grouping, no trailing zeros: 12, 2.5, 0.75.</summary>
    public static string PlainNumber(double value) => value.ToString("G15", CultureInfo.CurrentCulture);
}
