namespace DoughRun.Interface;

// Every opening does nothing during a camera drag, so that the release of a drag over a button opens nothing; it
// then closes everything and shows its own panel.
public sealed partial class UIManager
{
    private static bool Dragging => CameraMovement.CameraMoved;

    public void OpenBaking() => OpenProduction(bakingPanel);

    public void OpenOrders() => OpenProduction(famePanel);

    public void OpenVans() => OpenProduction(vansPanel);

    public void OpenDriversCollection() => OpenProduction(driversCollectionPanel);

    public void OpenPizza()
    {
        if (Dragging) return;
        CloseAll();
        if (Core.GameManager.UseIngredientsSystem) pizzaRecipes?.Get<IRecipesPanel>()?.Show();
        else pizzaPanel?.SetActive(true);
        ShowTopBarWithPanels(false);
    }

    /// <summary>The shop on its store-packs tab (true) or its premium-upgrades tab, under the premium counter.</summary>
    public void OpenShopPanel(bool inApps)
    {
        if (Dragging) return;
        CloseAll();
        popupsFadeBkg?.SetActive(true);
        shopPanel?.Get<IShopPanel>()?.Show(inApps);
        ShowTopBarWithPanels(true);
    }

    public void OpenStreetPopup<TStreet>(TStreet street)
    {
        if (Dragging) return;
        CloseAll();
        Show(closeAllButton, popupsFadeBkg);
        streetPopup?.Get<IStreetPopup<TStreet>>()?.Show(street);
    }

    public void OpenSettings()
    {
        if (Dragging) return;
        CloseAll();
        Show(closeAllButton, popupsFadeBkgForSettings, settingsPanel);
        settingsPanel?.Get<BaseTween>()?.PlayForward();
    }

    /// <summary>The sound tuning panel keeps the plain top bar.</summary>
    public void OpenSoundsEditor() => OpenPopup(soundsEditorPanel);

    public void OpenComingSoonPopup()
    {
        if (Dragging) return;
        CloseAll();
        Show(cityMapPopupsFadeBkg, comingSoonPopup);
        comingSoonPopup?.Get<BaseTween>()?.PlayForward();
    }

    public void OpenGamePlayStats() => OpenPopup(popupsFadeBkg, gamePlayStatsPanel);

    public void OpenHotOfferPanel() => OpenPopup(closeAllButton, popupsFadeBkg, hotOfferPanel);

    public void OpenAdsMultiplierPanel() => OpenPopup(closeAllButton, popupsFadeBkg, adsMultiplierPanel);

    public void OpenMedalPanel() => OpenPopup(closeAllButton, popupsFadeBkg, medalsPanel);

    /// <summary>A production panel stands under the top bar without the premium counter.</summary>
    private void OpenProduction(SceneObject? panel)
    {
        if (Dragging) return;
        CloseAll();
        panel?.SetActive(true);
        ShowTopBarWithPanels(false);
    }

    private void OpenPopup(params SceneObject?[] shown)
    {
        if (Dragging) return;
        CloseAll();
        Show(shown);
    }

    private static void Show(params SceneObject?[] shown)
    {
        foreach (var o in shown) o?.SetActive(true);
    }
}
