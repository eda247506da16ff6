using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Interface.Tests;
using DoughRun.Production;

namespace DoughRun.Game.Tests.Production;

/// <summary>
/// The neighbourhood interface with the welcome-back panel handed to the panel manager, the tutorial done, a
/// stand-in video provider and the sounds heard, in order.
/// </summary>
internal sealed class WelcomeBackRig : IDisposable
{
    public WelcomeBackRig(bool manager = false)
    {
        Ui = new InterfaceRig();
        PlayerPrefsPizza.SetInt(GameManager.TutorialCompleteKey, 1);
        _ = new IdleProductionVars(new IdleProductionData { hasManager = manager });
        var root = Ui.Layers.AddPanel(WelcomeBackPanelLayout.Build(Ui.Layers.CashCollect));
        Ui.Manager.welcomeBack = root;
        Panel = root.Require<WelcomeBackPanel>();
        Videos = Game.Tests.LiveOps.FakeVideoNetwork.Facade();
        EventManager.AddListener<Velk.PlaySoundEvent>(e => Sounds.Add(e.eventId));
        Ui.Game.Frames();
    }

    public InterfaceRig Ui { get; }
    public WelcomeBackPanel Panel { get; }
    public Wallet Wallet => Wallet.Instance!;
    public List<string> Sounds { get; } = [];

    /// <summary>The videos, whose notices the test sends as the network would.</summary>
    public Game.Tests.LiveOps.FakeVideoNetwork Videos { get; }

    /// <summary>The video on screen is watched to its reward (true) or closed before it; the answer comes a frame later.</summary>
    public void Video(bool watched)
    {
        if (watched) Videos.Reward();
        Videos.Close();
        Ui.Game.Frames();
        Videos.Ready();
    }

    public bool Shown => Panel.Owner.ActiveInHierarchy;

    public bool Dimmed => Ui.Manager.popupsFadeBkgForWelcomeBack!.ActiveSelf;

    /// <summary>What the offline earnings hand over on a return.</summary>
    public void Return(double amount, int seconds)
    {
        WelcomeBack.Offer(new IdleEarnings(amount, seconds));
        Ui.Game.Frames();
    }

    public void Dispose() => Ui.Dispose();
}
