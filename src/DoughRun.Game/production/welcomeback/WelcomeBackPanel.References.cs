namespace DoughRun.Production;

// The objects of the panel that its behaviour changes.
public sealed partial class WelcomeBackPanel
{
    /// <summary>The two variants of the panel: without the manager, and with it.</summary>
    public required SceneObject noManagerBkg { get; init; }
    public required SceneObject noManagerContent { get; init; }
    public required SceneObject managerBkg { get; init; }
    public required SceneObject managerContent { get; init; }

    public required Label currencyLabel { get; init; }

    /// <summary>The caption of the premium button, with the multiplier it buys.</summary>
    public required Label collectText { get; init; }

    /// <summary>How long the business earns while closed.</summary>
    public required Label businessOpenText { get; init; }

    /// <summary>The earning time with the manager, on each variant.</summary>
    public required Label openForText { get; init; }
    public required Label managerTimeText { get; init; }

    /// <summary>The premium button: its face and, as its lower edge, its shadow.</summary>
    public required Image goldButton { get; init; }

    public Color32 shadowDisabledColor = Interface.Theme.DisabledEdge;
    public Color32 disabledColor = Interface.Theme.Disabled;

    public Button? watchAdButton;

    /// <summary>The icons that fly to the cash counter when the amount is paid.</summary>
    public Interface.CollectAnimation? moneyCollectAnim;
    public required RectTransform moneyCollectAnimStartRect { get; init; }
}
