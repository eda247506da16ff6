using System.Collections;
using DoughRun.Production;

namespace DoughRun.Interface;

/// <summary>A button that can be pressed only while the current wallet holds enough cash, checked twice a second.</summary>
public sealed class MoneyCheckButton : Component
{
    public const float CheckSeconds = 0.5f;

    /// <summary>The cash needed.</summary>
    public double moneyValue;

    public Button? btn;
    private Routine? check;

    public void SetMoneyValue(double moneyValue) => this.moneyValue = moneyValue;

    protected override void OnCreated() => btn = Get<Button>();

    protected override void OnShown() => check = StartRoutine(Check());

    protected override void OnHidden() => StopRoutine(check);

    private IEnumerator Check()
    {
        while (true)
        {
            if (btn is not null && Wallet.Instance is { } wallet) btn.Interactable = moneyValue <= wallet.Money;
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
