namespace DoughRun.Interface;

/// <summary>
/// The tiles of the bottom bar: each opens its screen through the panel manager, and shows only while the panel
/// manager has that screen, so no tile ever stands there doing nothing.
/// </summary>
public sealed class BottomBar : Component
{
    public required Button city { get; init; }
    public required Button drivers { get; init; }
    public required Button quests { get; init; }
    public required Button shop { get; init; }

    protected override void OnCreated()
    {
        city.Clicked += Production.CityMap.Open;
        drivers.Clicked += () => UIManager.Instance?.OpenDriversCollection();
        quests.Clicked += () => UIManager.Instance?.OpenQuestsPanel();
        shop.Clicked += () => UIManager.Instance?.OpenShopPanel(true);
    }

    protected override void OnLateFrame()
    {
        // While the tutorial plays, it alone decides which tiles show.
        if (Core.GameManager.Instance?.tutorial is { playing: true }) return;
        var manager = UIManager.Instance;
        Show(city, manager?.cityUI is not null);
        Show(drivers, manager?.driversCollectionPanel is not null);
        Show(quests, manager?.questsPanel is not null);
        Show(shop, manager?.shopPanel is not null);
    }

    private static void Show(Button tile, bool available)
    {
        if (tile.Owner.ActiveSelf != available) tile.Owner.SetActive(available);
    }
}
