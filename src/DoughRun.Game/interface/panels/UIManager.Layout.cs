namespace DoughRun.Interface;

/// <summary>What the switchboard adds to the neighbourhood interface, for the scene assembly to fill.</summary>
/// <param name="Panels">The layer that panels go into: above the backgrounds, below the popups and the fly-ins.</param>
/// <param name="CashCollect">The fly-in of cash into the top bar's cash counter.</param>
/// <param name="PremiumCollect">The fly-in of premium currency into its counter.</param>
public sealed record InterfaceLayers(UIManager Manager, SceneObject Panels, CollectAnimation CashCollect, CollectAnimation PremiumCollect)
{
    /// <summary>Puts a panel into the panel layer, hidden until the switchboard opens it.</summary>
    public SceneObject AddPanel(SceneObject panel)
    {
        panel.SetActive(false);
        panel.SetParent(Panels);
        return panel;
    }
}

public static class UIManagerLayout
{
    /// <summary>
    /// Puts the switchboard on the root of the neighbourhood interface, after the top bars are built, with its
    /// backgrounds, its exit popup, the fly-ins and the click protection, each on the layer it belongs to.
    /// </summary>
    public static InterfaceLayers Build(SceneObject canvas)
    {
        var manager = canvas.Add(new UIManager());
        manager.topBarNoPanels = canvas.Child("TopBar");
        manager.topBarWithPanel = canvas.Child("TopBarPanels");
        manager.premiumPanelsLabel = manager.topBarWithPanel?.Child("PremiumDiv");

        manager.popupsFadeBkg = Fade("PopupsFadeBKG");
        manager.popupsFadeBkgForWelcomeBack = Fade("WelcomeBackFade");
        manager.popupsFadeBkgForSettings = Fade("SettingsFade");
        manager.cityMapPopupsFadeBkg = Fade("CityMapFade");
        var closeAll = Kit.Element("CancelButton");
        closeAll.Add(new Image { Color = Color32.Clear, Bleed = Theme.DimBleed });
        closeAll.Add(new Button { Springs = false }).Clicked += manager.CloseAll;
        closeAll.SetActive(false);
        manager.closeAllButton = closeAll;
        var backgrounds = Kit.Element("Backgrounds").With(manager.popupsFadeBkg, manager.popupsFadeBkgForWelcomeBack,
            manager.popupsFadeBkgForSettings, manager.cityMapPopupsFadeBkg, closeAll);

        var panels = Kit.Element("Panels");
        var popups = Kit.Element("Popups").With(ExitPopupLayout.Build(manager));
        var cash = CollectAnimationLayout.Build("CashCollect", Counter(canvas, "MoneyDiv"), Sprites.Cash);
        var premium = CollectAnimationLayout.Build("PremiumCollect", Counter(canvas, "PremiumDiv"), Sprites.Premium);
        var protection = Kit.Element("ClickProtection");
        protection.Add(new Image { Color = Color32.Clear });
        protection.SetActive(false);
        manager.clickProtection = protection;
        canvas.With(backgrounds, panels, popups, cash.Owner, premium.Owner, protection);
        return new InterfaceLayers(manager, panels, cash, premium);
    }

    /// <summary>A dim over the neighbourhood that takes the presses around a popup and fades in when shown.</summary>
    private static SceneObject Fade(string name)
    {
        var fade = Kit.Element(name);
        fade.Add(new Image { Color = Theme.Ink.WithAlpha(0.55f), Bleed = Theme.DimBleed });
        fade.Add(new CanvasGroup());
        var tween = fade.Add(new CanvasGroupTween { From = 0, To = 1, Duration = 0.2f });
        fade.Add(new TweenOnShown { Tween = tween });
        fade.SetActive(false);
        return fade;
    }

    private static SceneObject Counter(SceneObject canvas, string name) =>
        canvas.Child("TopBar/" + name) ?? throw new InvalidOperationException($"The top bar has no '{name}' counter.");
}
