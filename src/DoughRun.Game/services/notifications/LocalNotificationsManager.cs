using DoughRun.Core;

namespace DoughRun.Services;

/// <summary>
/// The reminders that call the player back: queued at every departure through the system's notifier, each due
/// after its kind's delay but never in a slot of the day that the settings ban. Every start of the game counts its
/// half-hour slot in a saved histogram; a banned slot in which the player starts often enough is allowed all the same.
/// </summary>
public sealed class LocalNotificationsManager
{
    public const int Slots = 48;
    public const int SlotSeconds = 1800;

    private readonly LocalNotificationsSettings? settings;
    private readonly int[] dayMoments;
    private readonly LocalNotificationBase[] notifications;
    private readonly List<QueuedNotification> queuedNotifications;
    private List<DayMoment> safeMoments = [];
    private bool sendNotifications;

    public LocalNotificationsManager(LocalNotificationsSettings? settings, int[] dayMoments, LocalNotificationBase[] notifications,
        List<QueuedNotification> queuedNotifications)
    {
        this.settings = settings;
        this.dayMoments = dayMoments;
        this.notifications = notifications;
        this.queuedNotifications = queuedNotifications;
        sendNotifications = true;
        EventManager.AddListener<NotificationsToggle>(ToggleNotifications);
        InitDayMoments();
        CheckQueuedNotifications();
    }

    public IReadOnlyList<DayMoment> SafeMoments => safeMoments;

    public void ToggleNotifications(NotificationsToggle e)
    {
        if (!e.toggle) SystemServices.Notifier.CancelAll();
        sendNotifications = e.toggle;
    }

    public static void CancelQueuedNotifications() => SystemServices.Notifier.CancelAll();

    public static int GetMomentIndexForDate(DateTime date) => date.Hour * 2 + date.Minute / 30;

    /// <summary>The slot, counted from the start of <paramref name="now"/>'s day, that lies <paramref name="addedSeconds"/> ahead.</summary>
    public static int GetRelativeMomentForDate(DateTime now, int addedSeconds, out int additionalMinutes)
    {
        var current = GetMomentIndexForDate(now);
        var moment = (now.Hour * 60 + now.Minute + addedSeconds / 60) / 30;
        additionalMinutes = (addedSeconds - (moment - current) * SlotSeconds) / 60;
        return moment;
    }

    /// <summary>Replaces every pending reminder and the saved queue with this departure's.</summary>
    public void QueueNotifications()
    {
        if (!sendNotifications) return;
        SystemServices.Notifier.CancelAll();
        queuedNotifications.Clear();
        var now = SystemServices.LocalNow;
        var current = GetMomentIndexForDate(now);
        var k = 0;
        foreach (var kind in notifications)
        {
            if (!kind.ShouldFire()) continue;
            var seconds = kind.FireTime();
            var moment = GetRelativeMomentForDate(now, seconds, out var minutes);
            var delay = (moment - current) * SlotSeconds + minutes * 60;
            if (delay == 0) delay = seconds;
            delay += SecondsToAllowedMoment(now.AddSeconds(delay));
            var body = kind.NotificationBody();
            SystemServices.Notifier.Send(TimeSpan.FromSeconds(delay), body, silent: true);
            var due = now.AddSeconds(delay);
            Log.Info($"{kind.Id} queued after : {delay} seconds. Will fire on {due.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
            queuedNotifications.Add(new QueuedNotification(k++, kind.Id, due));
        }
    }

    /// <summary>Whether a reminder may show in the slot: not banned, or a banned slot in which the player starts often.</summary>
    public bool IsAllowed(int slot) =>
        settings is null || Array.IndexOf(settings.BannedMoments, slot) < 0 || dayMoments[slot] >= settings.MinValueForBannedMoments;

    /// <summary>From a due time in a slot that is not allowed, the seconds to the start of the next allowed one; else 0.</summary>
    private int SecondsToAllowedMoment(DateTime due)
    {
        var slot = GetMomentIndexForDate(due);
        if (IsAllowed(slot)) return 0;
        var slotStart = due.Date.AddSeconds(slot * SlotSeconds);
        for (var step = 1; step < Slots; step++)
            if (IsAllowed((slot + step) % Slots)) return (int)(slotStart.AddSeconds(step * SlotSeconds) - due).TotalSeconds;
        return 0;
    }

    private void InitDayMoments()
    {
        dayMoments[GetMomentIndexForDate(SystemServices.LocalNow)]++;
        if (settings is null) return;
        safeMoments = [];
        // Ties keep slot order, so the same histogram always gives the same safe moments.
        foreach (var moment in dayMoments.Select((v, i) => new DayMoment(i, v)).OrderBy(m => m.Value))
        {
            if (safeMoments.Count >= settings.MaxSafeMoments) break;
            if (moment.Value <= 0) continue;
            if (Array.IndexOf(settings.BannedMoments, moment.Index) < 0 || moment.Value >= settings.MinValueForBannedMoments) safeMoments.Add(moment);
        }
    }

    private void CheckQueuedNotifications()
    {
        var now = SystemServices.LocalNow;
        foreach (var queued in queuedNotifications)
            if (queued.FireDate < now) notifications.FirstOrDefault(n => n.Id == queued.Id)?.Fired();
    }

    public sealed record DayMoment(int Index, int Value);
}
