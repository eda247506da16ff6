using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>Hands the shop to the panel manager, with the registry of the packs' pictures.</summary>
public static class ShopScreens
{
    public static void AddTo(InterfaceLayers layers)
    {
        var manager = layers.Manager;
        manager.shopPanel = layers.AddPanel(ShopPanelLayout.Build(manager.CloseAll));
        var pictures = Kit.Element("InAppsInfo");
        pictures.Add(new InAppsInfo
        {
            inAppsInfo = [.. ShopSprites.Products.Select(p => new InAppGraphics(p.id, () => InAppViewLayout.Picture(p.sprite)))],
        });
        manager.Owner.With(pictures);
    }
}
