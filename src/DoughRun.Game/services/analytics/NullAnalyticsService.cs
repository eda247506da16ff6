/*
 * Implements IAnalyticsService with empty bodies, so code that needs a destination can call it
 * like any other while its arguments are ignored and nothing is written.
 */
namespace DoughRun.Services;

/// <summary>A destination that takes every event and keeps none.</summary>
public sealed class NullAnalyticsService : IAnalyticsService
{
    public void SetUserId(string id) { }

    public void SendAnalytics(string eventName, IReadOnlyDictionary<string, object> eventData, string eventType, string[] specialData) { }

    public void SendAnalytics(string eventName) { }

    public void SendTransaction(string[] data) { }

    public void SetUserGender(string? gender) { }

    public void SetUserBirthYear(int year) { }
}
