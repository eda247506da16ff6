/*
 * Checks components that keep a label up to date: a box that follows its text, the cash display,
 * and the version with the player id. AddLabel puts a label of 100 by 60 on the rig's canvas. The
 * components do their work during frames, so a test changes the source and runs a frame before it
 * reads the result.
 */
using DoughRun.Engine;

namespace DoughRun.Interface.Tests;

public sealed class LabelWidgetTests : IDisposable
{
    private readonly InterfaceRig ui = new();

    public void Dispose() => ui.Dispose();

    private Label AddLabel(string text)
    {
        var o = Kit.Text("Label", text, Theme.TextBody, Theme.Ink, width: 100, height: 60);
        o.Require<Label>().MinSize = 0;
        ui.Canvas.With(o);
        return o.Require<Label>();
    }

    [Fact]
    public void A_box_grows_and_shrinks_with_its_text()
    {
        var label = AddLabel("12");
        label.Owner.Add(new RectSizeByText { offset = 20 });
        ui.Game.Frames();
        label.Text = "1,234,567 pizzas";
        ui.Game.Frames();
        // The width is the laid-out text plus the offset of 20; the height keeps the 60 it was
        // built with.
        Assert.Equal(label.Layout.Width + 20, label.Rect.SizeDelta.X, 3);
        Assert.Equal(60, label.Rect.SizeDelta.Y);
        var wide = label.Rect.SizeDelta.X;
        label.Text = "7";
        ui.Game.Frames();
        Assert.True(label.Rect.SizeDelta.X < wide / 3);
    }

    [Fact]
    public void The_cash_label_shows_the_wallet_in_short_form_behind_its_icon()
    {
        var label = AddLabel("");
        var wallet = Production.Wallet.Instance!;
        label.Owner.Add(new CashLabel { cashLabel = label, usedWallet = wallet });
        wallet.Money = 1_240_000;
        ui.Game.Frames();
        Assert.Equal("<voffset=0.1em><size=47><sprite=\"TextIcons\" name=\"cash\"></size></voffset> 1.24M", label.Text);
    }

    [Fact]
    public void The_version_shows_at_once_and_the_id_once_the_login_gives_one()
    {
        var version = AddLabel("");
        var id = AddLabel("");
        string? playerId = null;
        // The id comes through a function that reads the local variable, so setting the variable
        // later acts as the login. The label must keep asking while the answer is null, and picks
        // up the id within one frame.
        version.Owner.Add(new VersionLabel { versionLabel = version, idLabel = id, playerUniqueId = () => playerId });
        ui.Game.Frames(2);
        Assert.Equal("v 1.0.0", version.Text);
        Assert.Equal("", id.Text);
        playerId = "A1B2C3";
        ui.Game.Frames();
        Assert.Equal("Id : A1B2C3", id.Text);
    }
}
