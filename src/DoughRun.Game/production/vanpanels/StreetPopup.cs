using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Progression;
using Velk;

namespace DoughRun.Production;

/// <summary>
/// A locked street's name, price and unlock rewards, and its purchase. The purchase runs when the unlock
/// animation ends; it pays and rewards once, and only when the cash still covers the price then.
/// </summary>
public sealed partial class StreetPopup : Component, IStreetPopup<StreetArea>
{
    public required LocalisedBaseText streetName { get; init; }
    public required Button unlockButton { get; init; }
    public required Label cost { get; init; }
    public required ScaleTween unlockScaleTween { get; init; }
    public required ScaleTween showScaleTween { get; init; }
    public required StreetRewardTemplate[] rewardsEntries { get; init; }
    public required SceneObject rewardsParentLine1 { get; init; }
    public required SceneObject rewardsParentLine2 { get; init; }

    private readonly List<StreetUnlockReward> currentRewardsEntries = [];
    private StreetArea? currentStreet;

    /// <summary>The street whose unlock animation runs; none once it has ended or the popup shows another street.</summary>
    private StreetArea? unlocking;

    public StreetArea? CurrentStreet => currentStreet;

    public IReadOnlyList<StreetUnlockReward> Rewards => currentRewardsEntries;

    protected override void OnCreated() => unlockButton.Clicked += OnUnlockButton;

    public void Show(StreetArea street)
    {
        EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelShow));
        unlocking = null;
        unlockScaleTween.Callback = null;
        Owner.SetActive(true);
        showScaleTween.PlayForward();
        currentStreet = street;
        UpdateVisuals();
    }

    protected override void OnHidden() => EventManager.Raise(new PlaySoundEvent(SoundIds.PizzaPanelExit));

    /// <summary>Filled once a showing: the button keeps the state it had then.</summary>
    public void UpdateVisuals()
    {
        if (currentStreet is not { } street) return;
        streetName.Set(street.Localisation);
        var price = Math.Round(street.FinnalPrice, 2, MidpointRounding.ToEven);
        cost.Text = $"{CurrencyHelper.GetCurrentCurencyText()} {price.T()}";
        unlockButton.Interactable = CanBuy(street);
        foreach (var row in currentRewardsEntries)
        {
            row.Owner.SetActive(false);
            row.Owner.Destroy();
        }
        currentRewardsEntries.Clear();
        foreach (var reward in street.rewards)
        {
            foreach (var template in rewardsEntries.Where(t => t.RewardId == reward.rewardName))
            {
                var made = template.Make();
                made.SetParent(currentRewardsEntries.Count < 3 ? rewardsParentLine1 : rewardsParentLine2);
                var row = made.Require<StreetUnlockReward>();
                row.Set(reward);
                made.SetActive(true);
                currentRewardsEntries.Add(row);
            }
        }
        rewardsParentLine2.SetActive(currentRewardsEntries.Count > 3);
        // A street without rewards shows no empty chest.
        rewardsParentLine1.SetActive(currentRewardsEntries.Count > 0);
        rewardsParentLine1.Parent?.Child("RewardsCaption")?.SetActive(currentRewardsEntries.Count > 0);
    }

    public void OnUnlockButton()
    {
        if (currentStreet is not { } street || !CanBuy(street)) return;
        unlocking = street;
        unlockScaleTween.Callback = UnlockStreet;
        unlockScaleTween.PlayForward();
    }

    /// <summary>The street purchase, when the unlock animation ends; the popup stays open until the panel manager closes it.</summary>
    public void UnlockStreet()
    {
        unlockScaleTween.Callback = null;
        var street = unlocking;
        unlocking = null;
        if (street is null || !CanBuy(street)) return;
        street.Unlock();
        var rewards = currentRewardsEntries.Select(r => r.GetChestReward()).OfType<ChestRewardValues>().ToArray();
        EventManager.Raise(new OpenChestEvent(1, rewards));
        Wallet.Instance!.Money -= street.FinnalPrice;
        EventManager.Raise(new UnlockStreetQuestEvent(street.Name));
        Services.AnalyticsManager.Instance?.SendStreetBoughtEvent(street.Name);
        GameManager.Instance?.FacebookServices?.LogBoughtStreet(street.Name);
        unlockButton.Interactable = false;
    }

    /// <summary>A locked street and at least its price in cash.</summary>
    private static bool CanBuy(StreetArea street) =>
        !street.Unlocked && Wallet.Instance is { } wallet && wallet.Money >= street.FinnalPrice;
}
