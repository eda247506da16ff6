namespace DoughRun.Production;

/// <summary>The new-vans popup of a neighbourhood scene, which listens on the event bus and must stop before the scene goes.</summary>
public interface INeighbourhoodListener
{
    void Unload();
}

/// <summary>The hook that the game manager calls in a neighbourhood scene just before unloading it.</summary>
public sealed class UnloadNeighbourhood : Component
{
    public INeighbourhoodListener? newVansPopup;
    public UpgradeWarningManager? upgradeWarningManager;

    /// <summary>So that the unloaded scene leaves no listener behind; a part that is not set is skipped.</summary>
    public void SceneUnloading()
    {
        newVansPopup?.Unload();
        upgradeWarningManager?.Unload();
    }
}
