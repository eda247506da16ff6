using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using Velk;

namespace DoughRun.LiveOps;

/// <summary>
/// Now and then a gift box shows up over the neighbourhood; opened, it holds two minutes of the neighbourhood's
/// income, fixed when it showed up, and collecting it pays that cash. It counts only while the income is at least
/// 2 a second, and nothing of it is saved.
/// </summary>
public sealed class GiftRandomSystem : Component
{
    /// <summary>Income a second below which no gift comes.</summary>
    public const double MinIncome = 2;

    public const string ValentinesBlock = "Valentines";
    public const int FlyingIcons = 3;

    /// <summary>Seconds, from this up to one below <see cref="delayBetweenGiftsMax"/>.</summary>
    public int delayBetweenGiftsMin = 40;

    public int delayBetweenGiftsMax = 160;

    /// <summary>Seconds of income that a gift is worth.</summary>
    public int giftInProdSeconds = 120;

    public required SceneObject giftButton { get; init; }
    public required SceneObject popUpWindow { get; init; }
    public required Label popupMoney { get; init; }
    public IReadOnlyList<BaseTween> buttonShowTweens = [];
    public SceneObject? fadeBkg;
    public RectTransform? moneyStartRect;
    public CollectAnimation? moneyCollectAnim;

    private bool giftIsSpawned;
    private double timeOfLastGift;
    private float timer;
    private double moneyToGet = 10;
    private int delayBetweenGifts;

    public int MinDelay => delayBetweenGiftsMin;

    public int MaxDelay => delayBetweenGiftsMax;

    public int DelayBetweenGifts => delayBetweenGifts;

    public bool GiftIsSpawned => giftIsSpawned;

    public float Timer => timer;

    /// <summary>The amount of a gift shown now: 120 s of income, twice that from 2e9 a second, a fifth in the Valentines event.</summary>
    public double MoneyToGet
    {
        get
        {
            var income = City.CurrentBlock?.MoneyPerSec ?? 0;
            double factor = City.CurrentBlock?.BlockName == ValentinesBlock ? 0.2f : income >= 2e9 ? 2.0 : 1.0;
            return factor * (giftInProdSeconds * income);
        }
    }

    public void ShowPopUp()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.OrdersTap));
        popUpWindow.SetActive(true);
        fadeBkg?.SetActive(true);
        popupMoney.Text = CurrencyHelper.GetCurrentCurencyText() + " " + moneyToGet.T();
    }

    /// <summary>The gift stays, to be opened again.</summary>
    public void ClosePopup()
    {
        popUpWindow.SetActive(false);
        fadeBkg?.SetActive(false);
    }

    public void CollectGift()
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.AwayMsgPanelExit));
        giftButton.SetActive(false);
        popUpWindow.SetActive(false);
        fadeBkg?.SetActive(false);
        timeOfLastGift = Time.SinceStart;
        giftIsSpawned = false;
        timer = 0;
        DrawDelay();
        if (Wallet.Instance is { } wallet) wallet.Money += moneyToGet;
        if (moneyStartRect is not null) moneyCollectAnim?.StartAnim(moneyStartRect, FlyingIcons);
    }

    protected override void OnCreated()
    {
        giftButton.SetActive(false);
        popUpWindow.SetActive(false);
        DrawDelay();
    }

    protected override void OnFrame()
    {
        if (giftIsSpawned || (City.CurrentBlock?.MoneyPerSec ?? 0) < MinIncome) return;
        timer += Time.Delta;
        if (timer >= delayBetweenGifts) SpawnGift();
    }

    /// <summary>The button shows with the amount of now, which stays until the gift is collected.</summary>
    public void SpawnGift()
    {
        giftButton.SetActive(true);
        giftIsSpawned = true;
        moneyToGet = MoneyToGet;
        foreach (var tween in buttonShowTweens) tween.PlayForward();
    }

    private void DrawDelay() => delayBetweenGifts = Chance.Range(delayBetweenGiftsMin, delayBetweenGiftsMax);
}
