namespace DoughRun.Interface;

/// <summary>The press animation of an interface button: it listens to the button on its own object.</summary>
public sealed class UIButtonAnimOnPress : ButtonAnimOnPress
{
    public Button? thisButton;
    public bool callbackAddedToButton;

    protected override void OnCreated() => Register();

    protected override void OnShown() => Register();

    protected override void OnFirstFrame() => Register();

    /// <summary>Only a button that can be pressed, with a press tween, animates.</summary>
    public override void OnButtonPressed()
    {
        if (thisButton is { Interactable: true } && pressTween is not null) base.OnButtonPressed();
    }

    private void Register()
    {
        if (callbackAddedToButton) return;
        callbackAddedToButton = true;
        thisButton = Get<Button>();
        if (thisButton is null) return;
        thisButton.Clicked -= OnButtonPressed;
        thisButton.Clicked += OnButtonPressed;
    }
}
