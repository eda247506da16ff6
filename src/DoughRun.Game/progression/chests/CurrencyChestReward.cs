using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>
/// Cash or premium currency: granted at once, then shown climbing from what the wallet held before, never above
/// what it holds now, while the coins fly into the counter.
/// </summary>
public abstract class CurrencyChestReward : ChestReward
{
    public required Label amountLabel { get; init; }
    public required Label yourAmountText { get; init; }
    public required BaseTween yourAmountTextTween { get; init; }
    public required RectTransform collectAnimStartRect { get; init; }
    public required CollectAnimation collectAnim { get; init; }
    public float fillDuration = 2;
    public float fillStep = 0.2f;
    public double amountReceived;
    public double amountBefore;

    /// <summary>The wallet's amount of this currency; none without a wallet.</summary>
    protected abstract double? Held { get; }

    /// <summary>The amount of an open record, settled when the chest opens.</summary>
    protected abstract double Roll();

    protected abstract void Grant(Wallet wallet, double amount);

    protected abstract string Shown(double amount);

    protected ChestRewardValues Settle(ChestRewardValues values, ref double amount)
    {
        if (amount == 0) amount = Roll();
        amountReceived = amount;
        amountBefore = Held ?? 0;
        if (Wallet.Instance is { } wallet) Grant(wallet, amount);
        yourAmountText.Text = Shown(amountBefore);
        amountLabel.Text = "+" + amount.T();
        return values;
    }

    public override IEnumerator Play()
    {
        yield return base.Play();
        collectAnim.StartAnim(collectAnimStartRect, 10);
        CoroutineStarter.RunRoutine(Fill());
    }

    /// <summary>With the defaults ten steps of 0.2 s.</summary>
    public IEnumerator Fill()
    {
        var steps = (int)(fillDuration / fillStep);
        var step = amountReceived / Math.Max(1, steps);
        for (; steps > 0; steps--)
        {
            yield return Wait.Seconds(fillStep);
            amountBefore = Math.Min(amountBefore + step, Held ?? amountBefore + step);
            yourAmountText.Text = Shown(amountBefore);
            yourAmountTextTween.PlayForward();
        }
        yourAmountText.Text = Shown(Held ?? amountBefore);
    }
}

public sealed class CashChestReward : CurrencyChestReward
{
    /// <summary>Seconds of the neighbourhood's income that an open cash record is worth.</summary>
    public const double IncomeSeconds = 1800;

    protected override double? Held => Wallet.Instance?.Money;

    protected override double Roll() => (City.CurrentBlock?.MoneyPerSec ?? 0) * IncomeSeconds;

    protected override void Grant(Wallet wallet, double amount) => wallet.Money += amount;

    protected override string Shown(double amount) => amount.T();

    public override ChestRewardValues? Setup(ChestRewardValues values)
    {
        var cash = (CashRewardsValues)values;
        return Settle(values, ref cash.amount);
    }
}

public sealed class PremiumChestReward : CurrencyChestReward
{
    public const int RollMin = 10;
    public const int RollMax = 25;

    protected override double? Held => Wallet.Instance?.Premium;

    protected override double Roll() => Chance.Range(RollMin, RollMax + 1);

    protected override void Grant(Wallet wallet, double amount) => wallet.Premium += amount;

    protected override string Shown(double amount) => Math.Floor(amount).T();

    public override ChestRewardValues? Setup(ChestRewardValues values)
    {
        var premium = (PremiumRewardsValues)values;
        return Settle(values, ref premium.amount);
    }
}
