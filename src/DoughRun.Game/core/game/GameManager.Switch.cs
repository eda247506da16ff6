using System.Collections;
using DoughRun.Production;

namespace DoughRun.Core;

// Switches between neighbourhoods and into and out of the seasonal event neighbourhoods, behind the splash.
public sealed partial class GameManager
{
    private bool switching;

    /// <summary>An event neighbourhood hands the main wallet back, its own saved first.</summary>
    public void LoadNeighbourhood(string sceneName)
    {
        if (eventWasLoaded)
        {
            Wallet.Instance?.Save();
            originalWallet?.Activate();
            eventWasLoaded = false;
        }
        Load(sceneName);
    }

    /// <summary>The event's own wallet takes over when its scene starts.</summary>
    public void LoadEventNeighbourood(string sceneName)
    {
        eventWasLoaded = true;
        Load(sceneName);
    }

    /// <summary>Saves, then swaps the scenes; a neighbourhood already shown only brings its view back.</summary>
    public void Load(string sceneName)
    {
        SaveGame();
        if (Run.Current.Scenes.Active is { } active && string.Equals(active.Name, sceneName, StringComparison.OrdinalIgnoreCase))
        {
            SwitchToBlockView();
            return;
        }
        // A second press during a switch would unload the scene that is still coming in.
        if (switching) return;
        city?.Save();
        StartRoutine(LoadCoroutine(sceneName));
    }

    public IEnumerator LoadCoroutine(string sceneName)
    {
        switching = true;
        FullyLoaded = false;
        currentScene = sceneName;
        yield return splash.Show();

        SwitchToBlockView();
        Run.Current.Scenes.AllComponents<UnloadNeighbourhood>().FirstOrDefault()?.SceneUnloading();
        var scenes = Run.Current.Scenes;
        // The scene of the game manager stays for the whole run, even when no neighbourhood was active.
        if (scenes.Active is { } active && active != Owner.Scene)
        {
            var unload = scenes.UnloadAsync(active.Name);
            while (!unload.IsDone) yield return null;
        }

        splash.Grow(1);
        var load = scenes.LoadAsync(sceneName);
        while (!load.IsDone) yield return null;

        splash.Grow(1);
        if (load.Scene is { } scene) scenes.SetActive(scene);
        splash.Hide();
        if (load.Scene?.All<CityBlock>().FirstOrDefault() is { } block)
        {
            city?.InjectCurrentBlock(block);
            // Its income was worked out with the price of the neighbourhood left, which was still current.
            block.UpdateIncomePerSecond();
        }
        city?.Begin();
        WelcomeBack.Offer(city?.ApplicationFocused());
        FullyLoaded = true;
        switching = false;
        ChangeCurrencySprites();
        AnnounceSceneLoaded();
    }

    private static void SwitchToBlockView() => Interface.UIManager.Instance?.SwitchToBlock();

    private static void ChangeCurrencySprites() => Interface.UIManager.Instance?.ChangeCurrencySprites();
}
