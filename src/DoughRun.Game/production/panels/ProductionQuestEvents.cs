using DoughRun.Core;

namespace DoughRun.Production;

// Raised after each level bought on the bakery and order-desk panels, once the level has changed; the quests count them.

public sealed class BakeryLevelQuestEvent : GameEvent;

public sealed class BakeryTapBoostQuestEvent : GameEvent;

public sealed class BakeryTapBoostTimeQuestEvent : GameEvent;

public sealed class OrdersLevelQuestEvent : GameEvent;

public sealed class MaxOrdersQuestEvent : GameEvent;
