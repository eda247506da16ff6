using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Production;

/// <summary>
/// Greets a returning player with what the current neighbourhood earned offline. It keeps half of the computed
/// amount and pays it when it is hidden, by any means: once, or twice after premium currency or a video. A short
/// absence, or the tutorial, pays at once without showing the panel. The held amount lives only in memory.
/// </summary>
public sealed partial class WelcomeBackPanel : Component, IWelcomeBackPanel
{
    /// <summary>Seconds of absence from which the panel is shown.</summary>
    public int timeThreshold = 120;

    public int collectMultiplier = 2;

    public const int FlyingIcons = 10;

    private double money;
    private int multiplier = 1;
    private Action? onClose;
    private bool gotColors;
    private Color32 goldButtonColor;
    private Color32 goldButtonShadowColor;
    private bool visible;

    public double Money => money;

    public int Multiplier => multiplier;

    public bool Visible => visible;

    /// <summary>The whole part of the share of an offline amount that is paid.</summary>
    public static double KeptShare(double amount) =>
        Math.Truncate(amount * (IdleProductionVars.Instance?.IdleProductionMultiplier ?? IdleProductionVars.idleProductionMultiplier));

    /// <summary>True when the absence earns a greeting; the amount plays no part.</summary>
    public bool Check(double moneyToget, int time) =>
        time >= timeThreshold && PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey) == 1;

    /// <summary>
    /// Holds the kept share of a new amount, unless the panel already shows one, which it keeps. True when the
    /// panel is shown; otherwise a hidden panel has paid the amount at once.
    /// </summary>
    public bool Show(double moneyToget, int time, Action? onClose)
    {
        if (!gotColors)
        {
            goldButtonColor = goldButton.Color;
            goldButtonShadowColor = goldButton.EdgeColor;
            gotColors = true;
        }
        if (!visible)
        {
            if (Owner.ActiveSelf && money > 0) Pay(money * multiplier);
            money = KeptShare(moneyToget);
            multiplier = 1;
        }
        this.onClose = onClose;
        if (!Check(moneyToget, time))
        {
            if (visible) return false;
            Pay(money);
            money = 0;
            return false;
        }
        Owner.SetActive(true);
        currencyLabel.Text = CurrencyHelper.GetCurrentCurencyText() + " <size=80>" + money.T() + "</size>";
        EventManager.Raise(new PlaySoundEvent(SoundIds.AwayMsgPanelShow));
        var manager = IdleProductionVars.Instance?.HasManager ?? false;
        managerBkg.SetActive(manager);
        managerContent.SetActive(manager);
        noManagerBkg.SetActive(!manager);
        noManagerContent.SetActive(!manager);
        var affordable = (Wallet.Instance?.Premium ?? 0) >= IdleProductionVars.IdleProductionGoldCost;
        goldButton.Color = affordable ? goldButtonColor : disabledColor;
        goldButton.EdgeColor = affordable ? goldButtonShadowColor : shadowDisabledColor;
        visible = true;
        return true;
    }

    void IWelcomeBackPanel.Show(double money, int time, Action close) => Show(money, time, close);

    /// <summary>The plain collect: the panels close, which pays the amount once.</summary>
    public void OnCollect()
    {
        if (onClose is { } close) close();
        else Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        Kit.Localised(collectText.Owner).SetFormat("wb_collect", collectMultiplier);
        var cap = IdleProductionVars.Instance?.IdleProductionMaxTime ?? IdleProductionVars.idleProductionMaxTime;
        Kit.Localised(businessOpenText.Owner).SetFormat("wb_businessOpenTime", cap / 3600 + "h");
        var managerCap = IdleProductionVars.idleProductionMaxTimeManager / 3600 + "h";
        openForText.Text = managerCap;
        managerTimeText.Text = managerCap;
    }

    /// <summary>Hidden by any means, the panel pays what it holds, times the multiplier bought.</summary>
    protected override void OnHidden()
    {
        Pay(multiplier * money);
        money = 0;
        multiplier = 1;
        moneyCollectAnim?.StartAnim(moneyCollectAnimStartRect, FlyingIcons);
        EventManager.Raise(new PlaySoundEvent(SoundIds.AwayMsgPanelExit));
        visible = false;
    }

    private static void Pay(double amount)
    {
        if (amount != 0 && Wallet.Instance is { } wallet) wallet.Money += amount;
    }
}
