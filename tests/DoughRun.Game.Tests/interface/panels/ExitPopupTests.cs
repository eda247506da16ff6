/*
 * Runs the exit popup and the closing of popups on the real interface layout, through the pointer
 * and the back key of InterfaceRig. Back raises the popup, its buttons stay, quit or close, and a
 * press outside a popup closes what is open. Quitting is read from the headless device, which only
 * records the request.
 */
namespace DoughRun.Interface.Tests;

public sealed class ExitPopupTests : IDisposable
{
    private readonly InterfaceRig ui = new();

    public void Dispose() => ui.Dispose();

    private bool Shows(string name) => ui.Find(name).ActiveInHierarchy;

    [Fact]
    public void Back_asks_and_staying_bakes_on()
    {
        ui.Manager.shopPanel = ui.Layers.AddPanel(new SceneObject("ShopPanel"));
        ui.Game.Frames();
        ui.Back();
        Assert.True(Shows("ExitPopup"));
        // The sheet grows into place, so time must pass before its full scale is checked or its
        // buttons are tapped.
        ui.Game.Seconds(0.3f);
        Assert.Equal(Vector3.One, ui.Find("ExitSheet").Transform.LocalScale);
        Assert.False(ui.Pressable("ShopButton"));
        ui.Tap("Stay");
        Assert.False(Shows("ExitPopup"));
        Assert.False(ui.Game.Platform.HeadlessDevice.QuitAsked);
        // Tap throws when something else would take the press, so this line checks that the shop
        // button is within reach again.
        ui.Tap("ShopButton");
    }

    [Fact]
    public void Quitting_asks_the_device_to_quit()
    {
        ui.Back();
        ui.Game.Seconds(0.3f);
        ui.Tap("Quit");
        Assert.True(ui.Game.Platform.HeadlessDevice.QuitAsked);
    }

    [Fact]
    public void The_close_button_and_the_back_key_close_it()
    {
        ui.Back();
        ui.Game.Seconds(0.3f);
        ui.Tap("Close");
        Assert.False(Shows("ExitPopup"));
        ui.Back();
        // The first back raises the popup again and the second closes it.
        ui.Back();
        Assert.False(Shows("ExitPopup"));
    }

    [Fact]
    public void A_press_beside_a_popup_closes_everything_and_the_top_bar_follows_the_panels()
    {
        var panel = ui.Layers.AddPanel(Kit.Sheet("StreetSheet", "Rose Street", "", Theme.Vans, Sprites.Van));
        ui.Manager.streetPopup = panel;
        ui.Manager.OpenStreetPopup("Rose Street");
        panel.SetActive(true);
        ui.Game.Frames();
        Assert.True(ui.Manager.HasPanelOpen() && Shows("PopupsFadeBKG") && Shows("TopBar"));
        // The point lies on the faded background outside the sheet, so the press goes to the
        // background and not to the popup.
        ui.Press(new Vector2(540, 1500));
        Assert.False(ui.Manager.HasPanelOpen() || Shows("PopupsFadeBKG"));
        ui.Manager.OpenShopPanel(true);
        Assert.True(Shows("TopBarPanels") && ui.Find("TopBarPanels").Child("PremiumDiv")!.ActiveInHierarchy && !Shows("TopBar"));
    }
}
