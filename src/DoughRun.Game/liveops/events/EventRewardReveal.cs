/*
 * Plays back an event's claimed prizes as a sequence of pages, advanced one page per ShowReward
 * call. Claim stores the event, the medal and the callback, writes the prize texts, activates the
 * owner and shows the first page itself. After that, step holds the page the next call will show,
 * with None standing for the medal page, and medalShown makes the call after that page close the
 * reveal. The callback runs only at that close, once the owner is inactive.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using Velk;

namespace DoughRun.LiveOps;

/// <summary>
/// Shows the claimed rewards one tap at a time: from bronze up to the medal won, each prize with its fly-in, then
/// the medal itself (the participation medal for none), and closes on the tap after.
/// </summary>
public sealed class EventRewardReveal : Component
{
    /// <summary>The prize of bronze, silver and gold, in that order.</summary>
    public required SceneObject[] rewardObjects { get; init; }
    public required Label[] rewardTexts { get; init; }
    public required SceneObject medalObject { get; init; }
    public required Image medalImage { get; init; }
    public required Label medalText { get; init; }
    public CollectAnimation? moneyCollectAnim { get; init; }
    public CollectAnimation? premiumCollectAnim { get; init; }

    private AwardedMedal medal;
    private AwardedMedal step;
    private bool medalShown;
    private Action? endedCallback;
    private SeasonalEvent? ev;

    /// <summary>
    /// The cash text uses the amount passed in, not the prize's CashSeconds, so the caller must
    /// have worked out the sum beforehand. The event needs at least as many prizes as there are
    /// reward texts.
    /// </summary>
    public void Claim(SeasonalEvent claimed, AwardedMedal won, double cash, Action? ended)
    {
        ev = claimed;
        medal = won;
        endedCallback = ended;
        medalShown = false;
        step = won > AwardedMedal.None ? AwardedMedal.Bronze : AwardedMedal.None;
        for (var i = 0; i < rewardTexts.Length; i++)
        {
            var prize = claimed.Prizes[i];
            rewardTexts[i].Text = prize.CashSeconds > 0 ? CurrencyHelper.GetCurrencyText(Currency.Money) + " " + cash.T()
                : prize.Driver.Length > 0 ? prize.Driver
                : CurrencyHelper.GetCurrencyText(Currency.Premium) + " " + EventTexts.Prize(prize);
        }
        Owner.SetActive(true);
        ShowReward();
    }

    public void ShowReward()
    {
        if (medalShown || medal < step)
        {
            Owner.SetActive(false);
            endedCallback?.Invoke();
            return;
        }
        foreach (var o in rewardObjects) o.SetActive(false);
        medalObject.SetActive(false);
        if (step == AwardedMedal.None)
        {
            medalImage.Sprite = NeighbourhoodEventsInfo.MedalSprite(medal);
            medalText.Text = NeighbourhoodEventsInfo.GetMedalLocalization(medal) + " " + NeighbourhoodEventsInfo.GetName(ev?.Name ?? "");
            medalObject.SetActive(true);
            medalShown = true;
        }
        else
        {
            // Bronze is 1 and gold is 3, so the index runs from 0 to 2 and picks both the object
            // and the prize.
            var index = (int)step - 1;
            rewardObjects[index].SetActive(true);
            var prize = ev!.Prizes[index];
            var fly = prize.CashSeconds > 0 ? moneyCollectAnim : prize.Premium > 0 ? premiumCollectAnim : null;
            fly?.StartAnim(rewardObjects[index].Require<RectTransform>(), 10);
        }
        EventManager.Raise(new PlaySoundEvent(SoundIds.UnlockStreet));
        // For silver the pages run bronze, silver, None (the medal), and the next call closes.
        step = step == medal ? AwardedMedal.None : step + 1;
    }
}
