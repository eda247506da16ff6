namespace DoughRun.Interface;

/// <summary>The game's version, and the player's id on the game backend once the login has given one.</summary>
public sealed class VersionLabel : Component
{
    public Label? versionLabel;
    public Label? idLabel;

    /// <summary>The backend's id of the player, empty before the login.</summary>
    public Func<string?>? playerUniqueId;

    protected override void OnFirstFrame()
    {
        versionLabel?.Text = "v " + Run.Current.Platform.Device.Version;
        ShowId();
    }

    protected override void OnFrame() => ShowId();

    private void ShowId()
    {
        if (idLabel is not null && playerUniqueId?.Invoke() is { Length: > 0 } id) idLabel.Text = "Id : " + id;
    }
}
