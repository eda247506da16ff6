namespace DoughRun.Services;

/// <summary>What one reminder shows.</summary>
public sealed class NotificationBody(string title, string text, NotificationIcon icon, NotificationLayouts layout, Color32 smallIconColor)
{
    public string Title { get; set; } = title;
    public string Text { get; set; } = text;
    public NotificationIcon NotificationIcon { get; set; } = icon;
    public NotificationLayouts NotificationLayout { get; set; } = layout;
    public Color32 SmallIconColor { get; set; } = smallIconColor;
}

/// <summary>The small icons a reminder may carry.</summary>
public enum NotificationIcon
{
    Bell, Biohazard, Clock, Cloud, Coin, Crown, Diamond, Dollar, Event, Gear, Heart, Message, Power, Return, Save, Search,
    Skull, Star, Sync, Wrench, Rocket, Pizza,
}

/// <summary>The look of each kind of reminder.</summary>
public enum NotificationLayouts { Passed2h, Passed24h }

/// <summary>Turns reminders on or off.</summary>
public sealed class NotificationsToggle(bool toggle) : Core.GameEvent
{
    public bool toggle = toggle;
}
