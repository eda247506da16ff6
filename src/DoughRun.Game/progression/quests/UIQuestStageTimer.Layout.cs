/*
 * Builds the stage timer's card with its three looks and attaches the component that switches
 * between them. Look makes the two that carry a time and hands back their labels, the third is
 * built in place without one, and Fit lays each over the same card. Nothing is switched off here:
 * the looks overlap until UpdateVisuals leaves just one active.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

public sealed partial class UIQuestStageTimer
{
    /// <summary>A dark card across its parent holding the three looks, each an icon, a caption and the time.</summary>
    public static SceneObject Build()
    {
        var card = Kit.Element("QuestStageTimer", -1, 120);
        card.Add(new Image { Color = Theme.Card, CornerRadius = Theme.CardRadius, EdgeHeight = 6, EdgeColor = Theme.Bar, RaycastTarget = false });
        var locked = Look("Locked", QuestSprites.Lock, "questTimer_locked", Theme.GainOrange, out var lockedTimer);
        var unlocked = Look("Unlocked", Sprites.Clock, "questTimer_unlocked", Theme.GainYellow, out var unlockedTimer);
        var none = Kit.Row("NoMoreQuests", 120, Kit.Icon("Icon", QuestSprites.Check, 64),
            Kit.Text("Caption", "", Theme.TextBody, Theme.White, height: 60, weight: FontWeight.ExtraBold).Keyed("questTimer_noMoreQuests").Flexible());
        // The card has no layout of its own, so each look is stretched over it by hand.
        foreach (var look in new[] { locked, unlocked, none }) Fit(card, look);
        card.Add(new UIQuestStageTimer
        {
            lockedObject = locked,
            locked_TimerText = lockedTimer,
            unlockedObject = unlocked,
            unlocked_TimerText = unlockedTimer,
            noMoreMissionsObject = none,
        });
        return card;
    }

    /// <summary>
    /// The label comes back through the out parameter because the component writes the time to it
    /// directly. The caption has a fixed width of 300 and the time takes up the rest of the row.
    /// </summary>
    private static SceneObject Look(string name, string icon, string key, Color32 timeColor, out Label timer)
    {
        var caption = Kit.Text("Caption", "", Theme.TextSmall + 2, Theme.CardCaption, HorizontalAlign.Left, 300, 60).Keyed(key);
        var time = Kit.Text("Timer", "", Theme.TextBody, timeColor, HorizontalAlign.Right, -1, 60, FontWeight.ExtraBold, outline: 3).Flexible();
        timer = time.Require<Label>();
        return Kit.Row(name, 120, Kit.Icon("Icon", icon, 64), caption, time);
    }

    /// <summary>Lays a look over the card, its parts centred in its height.</summary>
    private static void Fit(SceneObject card, SceneObject look)
    {
        // The look joins the card first, since the stretch is measured against its parent.
        look.SetParent(card);
        look.Require<RectTransform>().Stretch(30, 0, 30, 0);
        look.Require<Row>().CrossAlign = 0.5f;
        look.Require<Row>().StretchCross = false;
    }
}
