namespace DoughRun.Services;

/// <summary>One destination of the game's analytics events; the manager hands every event to each in turn.</summary>
public interface IAnalyticsService
{
    void SetUserId(string id);

    /// <summary>A typed event: "Custom", "Design", "Resource" or "Progression"; other types send nothing.</summary>
    void SendAnalytics(string eventName, IReadOnlyDictionary<string, object> eventData, string eventType, string[] specialData);

    /// <summary>A plain event, named by its text alone.</summary>
    void SendAnalytics(string eventName);

    void SendTransaction(string[] data);

    void SetUserGender(string? gender);

    void SetUserBirthYear(int year);
}
