namespace Velk;

/// <summary>The two endless playlists the game starts once it has loaded.</summary>
public static class SoundCategories
{
    public const string Music = "Music";
    public const string Background = "Background";
}
