namespace DoughRun.Core;

/// <summary>A backend that can tell the current time, which the device's owner cannot move.</summary>
public interface ITimeServer
{
    /// <summary>
    /// Asks for the current UTC time. <paramref name="answer"/> is called on the frame loop, perhaps inside this
    /// call, perhaps late, perhaps never.
    /// </summary>
    void AskTime(Action<DateTime> answer);
}
