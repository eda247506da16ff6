namespace DoughRun.Interface;

/// <summary>Where a banner ad stands on the screen.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
