/*
 * Assembles the quests sheet with its list, its opening and closing tweens and the UIQuestsPanel
 * component that runs it. The list starts empty: the panel receives UIQuest.Build as a factory for
 * the cards. The check mark is placed on the quests button, outside the sheet, and only when that
 * button was found.
 */
using DoughRun.Interface;
using DoughRun.Production;

namespace DoughRun.Progression;

/// <summary>The quests sheet: the active quests one below the other, each on its card.</summary>
public static class UIQuestsPanelLayout
{
    public static SceneObject Build(CollectAnimation? premiumFlyIn, SceneObject? questsButton)
    {
        var list = Kit.Column("QuestsList");
        var sheet = Kit.Sheet("QuestsPanel", "", "", Theme.Orders, Sprites.Quests, list).Titled("questsPanel_title", "questsPanel_subtitle");
        var show = sheet.Add(new ScaleTween { From = new Vector3(0.86f, 0.86f, 1), To = Vector3.One, Duration = 0.22f, AnimationCurve = Curve.Overshoot() });
        var hide = sheet.Add(new ScaleTween { From = Vector3.One, To = new Vector3(0.86f, 0.86f, 1), Duration = 0.12f });
        // Without a button both the check mark and its tween are null in the panel.
        var check = questsButton is null ? null : Checkmark(questsButton);
        var panel = sheet.Add(new UIQuestsPanel
        {
            showTween = show,
            hideTween = hide,
            questTarget = UIQuest.Build,
            questsParent = list,
            premiumCollectAnim = premiumFlyIn,
            completedQuestButtonCheckmark = check,
            completedQuestButtonTween = check?.Get<ScaleTween>(),
        });
        // Relies on Kit.Sheet giving the sheet a child named Close.
        sheet.Find("Close")!.Require<Button>().Clicked += panel.Hide;
        return sheet;
    }

    /// <summary>A green tick on the corner of the quests button while a prize waits.</summary>
    private static SceneObject Checkmark(SceneObject questsButton)
    {
        var check = Kit.Icon("QuestsCheckmark", QuestSprites.Check, 72);
        check.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-20, -20), new Vector2(72, 72));
        // At full stretch the 72 wide tick grows to about 86, then shrinks back, over and over.
        check.Add(new ScaleTween { From = Vector3.One, To = new Vector3(1.2f, 1.2f, 1), Duration = 0.5f, Style = TweenStyle.PingPongLoop });
        // Starts hidden, so the button shows no tick until the object is switched on.
        check.SetActive(false);
        questsButton.With(check);
        return check;
    }
}
