using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Progression;

/// <summary>A quest kind that has a title, and its picture.</summary>
public sealed record QuestInfo(string id, string? iconTemplate);

/// <summary>A prize kind's picture.</summary>
public sealed record QuestPrizeInfo(QuestPrizes prizeType, string? iconTemplate);

/// <summary>
/// How quests are shown: which kinds have a title and which picture each kind and prize has. The first one of a
/// run is shared; a later one leaves.
/// </summary>
public sealed class QuestsInfo : Component
{
    private static readonly PerRun<QuestsInfo> shared = new();

    public List<QuestInfo> questsInfo = [];
    public List<QuestPrizeInfo> questsPrizeInfo = [];

    public static QuestsInfo? Instance => shared.Peek;

    protected override void OnCreated()
    {
        if (shared.Peek is { IsAlive: true } first && first != this) Owner.Destroy();
        else shared.Value = this;
    }

    /// <summary>The translated title with the kind's values in it; empty for a kind without a title.</summary>
    public static string GetTitle(BaseQuest quest) => Instance?.GetQuestTitle(quest) ?? "";

    public static string GetShortTitle(BaseQuest quest) =>
        Instance?.Info(quest) is null ? "" : quest.FormatShortTitle(Localisation.Translate(ShortTitleKey(quest)));

    public static string? GetIcon(BaseQuest quest) => Instance?.Info(quest)?.iconTemplate ?? quest.CustomizedIconTemplate;

    public static string? GetPrizeIcon(BaseQuest quest) =>
        Instance?.questsPrizeInfo.Find(p => p.prizeType == quest.PrizeType)?.iconTemplate;

    public string GetQuestTitle(BaseQuest quest) =>
        Info(quest) is null ? "" : quest.FormatTitle(Localisation.Translate(TitleKey(quest)));

    public static string TitleKey(BaseQuest quest) => "questsInfo_" + quest.Id + "Title";

    private static string ShortTitleKey(BaseQuest quest) => "questsInfo_" + quest.Id + "ShortTitle";

    private QuestInfo? Info(BaseQuest quest) => questsInfo.Find(i => i.id == quest.Id);

    /// <summary>The shipped table: every kind has a title and a picture; a chest prize shows the chest.</summary>
    public static QuestsInfo Shipped() => new()
    {
        questsInfo = [.. QuestSprites.ByKind.Select(k => new QuestInfo(k.Key, k.Value))],
        questsPrizeInfo = [new(QuestPrizes.premium, Sprites.Premium), new(QuestPrizes.chest, QuestSprites.Chest)],
    };
}
