/*
 * Holds the one-shot sounds as plain data, in a list built once when the type is first used. Arp
 * and Chord come from Effect through the static using and only build arrays of hits, so nothing is
 * synthesised here. Program walks the list in order, hands each effect to EffectRenderer and uses
 * its id as the file name and in its table row. Ids must therefore be unique: a second entry with
 * the same id would overwrite the first clip and add a second row. The loudness chosen here also
 * decides the category in the table, Taps for Quiet and Effects for the rest.
 */
using Velk;
using static DoughRun.SoundGenerator.Effect;
using T = DoughRun.SoundGenerator.Timbre;

namespace DoughRun.SoundGenerator;

/// <summary>
/// The recipe of every one-shot. Panels rise as they open and fall as they close, each panel on its own voice;
/// upgrades climb a chord, milestones climb further and ring; taps and cash are single quiet notes.
/// </summary>
public static class Effects
{
    /// <summary>
    /// Degrees are scale steps, not semitones, and times are seconds. Arp takes start, step and
    /// hold before its degrees, Chord takes start, hold and gain; both are three floats, so a
    /// mix-up still compiles. Arp(T.Marimba, 0.02f, 0.07f, 0.08f, 4, 7) puts degree 4 (G, 392 Hz)
    /// at 0.02 s and degree 7 (C, 523 Hz) at 0.09 s. Gains only weigh the parts of one effect
    /// against each other, because the renderer normalises the sum. A trailing bracket after the
    /// hits holds whooshes: from Hz, to Hz, start, length, gain.
    /// </summary>
    public static IReadOnlyList<Effect> All { get; } =
    [
        new(SoundIds.PizzaPanelShow, Loudness.Soft, Arp(T.Marimba, 0.02f, 0.07f, 0.08f, 4, 7), [new(500, 2500, 0, 0.18f, 0.3f)]),
        new(SoundIds.PizzaPanelExit, Loudness.Soft, Arp(T.Marimba, 0.02f, 0.07f, 0.08f, 7, 4), [new(2500, 500, 0, 0.18f, 0.3f)]),
        new(SoundIds.OrdersPanelShow, Loudness.Soft, Arp(T.Pluck, 0, 0.07f, 0.1f, 2, 5)),
        new(SoundIds.OrdersPanelExit, Loudness.Soft, Arp(T.Pluck, 0, 0.07f, 0.1f, 5, 2)),
        new(SoundIds.VansPanelShow, Loudness.Soft, Arp(T.Kalimba, 0, 0.07f, 0.1f, 4, 8)),
        new(SoundIds.VansPanelExit, Loudness.Soft, Arp(T.Kalimba, 0, 0.07f, 0.1f, 8, 4)),
        new(SoundIds.PricePanelShow, Loudness.Soft, Arp(T.Keys, 0, 0.08f, 0.12f, 7, 9)),
        new(SoundIds.PricePanelExit, Loudness.Soft, Arp(T.Keys, 0, 0.08f, 0.12f, 9, 7)),
        new(SoundIds.QuestsPanelShow, Loudness.Soft, Arp(T.Bell, 0, 0.06f, 0.1f, 5, 7, 9)),
        new(SoundIds.ShopPanelShow, Loudness.Soft, Arp(T.Marimba, 0.03f, 0.08f, 0.1f, 7, 11), [new(700, 3000, 0, 0.2f, 0.25f)]),
        new(SoundIds.ShopPanelExit, Loudness.Soft, Arp(T.Marimba, 0.03f, 0.08f, 0.1f, 11, 7), [new(3000, 700, 0, 0.2f, 0.25f)]),
        new(SoundIds.AwayMsgPanelShow, Loudness.Soft, Arp(T.Keys, 0, 0.05f, 0.3f, 0, 2, 4)),
        new(SoundIds.AwayMsgPanelExit, Loudness.Soft, Arp(T.Keys, 0, 0.05f, 0.2f, 4, 2, 0)),
        new(SoundIds.AwayMsgPanelTap, Loudness.Normal, [.. Arp(T.Bell, 0, 0.05f, 0.15f, 9, 14)]),

        new(SoundIds.PizzaTap, Loudness.Quiet, [new(T.Pop, 7, 0, 0.05f)]),
        new(SoundIds.OrdersTap, Loudness.Quiet, [new(T.Kalimba, 9, 0, 0.05f)]),
        new(SoundIds.VanTap, Loudness.Quiet, [new(T.Pop, -3, 0, 0.06f), new(T.Wood, 4, 0, 0.03f, 0.5f)]),
        new(SoundIds.TapOther, Loudness.Quiet, [new(T.Wood, 12, 0, 0.03f)]),
        new(SoundIds.TapUnopenedArea, Loudness.Quiet, [new(T.Wood, -7, 0, 0.04f), new(T.Pop, -5, 0, 0.05f, 0.6f)]),
        new(SoundIds.MapTapUnavailable, Loudness.Soft, Arp(T.Marimba, 0, 0.1f, 0.08f, 2, 0)),
        new(SoundIds.ShopTabs, Loudness.Quiet, [new(T.Pop, 11, 0, 0.04f)]),
        new(SoundIds.BakeThis, Loudness.Normal, [.. Chord(T.Keys, 0, 0.12f, 0.7f, 4, 7), new(T.Keys, 9, 0.1f, 0.25f)]),
        new(SoundIds.BuyVan, Loudness.Normal, [.. Arp(T.Pluck, 0, 0.06f, 0.1f, 0, 4), new(T.Bell, 7, 0.12f, 0.3f)]),
        new(SoundIds.CashInMoney, Loudness.Quiet, [new(T.Bell, 16, 0, 0.05f, 0.8f), new(T.Bell, 18, 0.045f, 0.08f)]),
        new(SoundIds.PremiumCollect, Loudness.Normal, Arp(T.Bell, 0, 0.045f, 0.12f, 7, 9, 11, 14)),

        new(SoundIds.PizzaUpgrade, Loudness.Normal, Arp(T.Marimba, 0, 0.06f, 0.1f, 7, 9, 11)),
        new(SoundIds.OrdersUpgrade, Loudness.Normal, Arp(T.Pluck, 0, 0.06f, 0.12f, 8, 10, 12)),
        new(SoundIds.VansUpgrade, Loudness.Normal, Arp(T.Kalimba, 0, 0.06f, 0.1f, 4, 6, 8)),
        new(SoundIds.PizzaMilestone, Loudness.Normal,
            [.. Arp(T.Marimba, 0, 0.07f, 0.1f, 0, 2, 4, 7), .. Chord(T.Bell, 0.3f, 0.5f, 0.6f, 9, 11, 14), .. Chord(T.Pad, 0.28f, 0.4f, 0.25f, 0, 4)]),
        new(SoundIds.OrdersMilestone, Loudness.Normal,
            [.. Arp(T.Pluck, 0, 0.07f, 0.12f, 1, 3, 5, 8), .. Chord(T.Bell, 0.3f, 0.5f, 0.6f, 10, 12), .. Chord(T.Pad, 0.28f, 0.4f, 0.25f, 1, 5)]),
        new(SoundIds.VansMilestone, Loudness.Normal,
            [.. Arp(T.Kalimba, 0, 0.07f, 0.1f, 4, 6, 8, 11), .. Chord(T.Bell, 0.3f, 0.5f, 0.6f, 13, 15), .. Chord(T.Pad, 0.28f, 0.4f, 0.25f, -3, 4)]),

        new(SoundIds.ChestShakeAnim, Loudness.Soft, Arp(T.Wood, 0, 0.07f, 0.03f, -2, 0, -2, 1)),
        new(SoundIds.ChestTapToOpen, Loudness.Soft, [new(T.Pluck, 4, 0, 0.1f), new(T.Wood, 0, 0, 0.03f, 0.6f)]),
        new(SoundIds.ChestOpen, Loudness.Normal,
            [.. Arp(T.Bell, 0.1f, 0.08f, 0.15f, 7, 11, 14), .. Chord(T.Pad, 0.1f, 0.5f, 0.35f, 0, 2, 4)], [new(400, 4000, 0, 0.35f, 0.35f)]),
        new(SoundIds.ChestOpenPanel, Loudness.Soft, Arp(T.Marimba, 0.08f, 0.08f, 0.1f, 4, 7), [new(300, 2000, 0, 0.25f, 0.3f)]),
        new(SoundIds.ChestShowReward, Loudness.Normal, Chord(T.Bell, 0, 0.3f, 0.7f, 14, 16)),
        new(SoundIds.ChestRewardsRecap, Loudness.Normal, [.. Arp(T.Keys, 0, 0.06f, 0.4f, 3, 5, 7), new(T.Bell, 10, 0.2f, 0.3f, 0.6f)]),

        new(SoundIds.ClaimQuest, Loudness.Normal, [.. Arp(T.Bell, 0, 0.07f, 0.12f, 9, 11), new(T.Marimba, 14, 0.14f, 0.2f)]),
        new(SoundIds.QuestComplete, Loudness.Normal, [.. Arp(T.Flute, 0, 0.1f, 0.08f, 4, 7, 9), new(T.Flute, 11, 0.3f, 0.35f)]),
        new(SoundIds.DriverUnlocked, Loudness.Normal,
            [.. Arp(T.Flute, 0, 0.11f, 0.09f, 0, 4, 7), new(T.Flute, 11, 0.33f, 0.4f), .. Chord(T.Pad, 0.3f, 0.5f, 0.3f, -3, 0, 2)]),
        new(SoundIds.DriverUpgrade, Loudness.Normal, [.. Arp(T.Kalimba, 0, 0.06f, 0.1f, 7, 9, 11), new(T.Bell, 14, 0.18f, 0.25f)]),

        new(SoundIds.MapOpen, Loudness.Soft, Chord(T.Keys, 0.08f, 0.3f, 0.6f, 0, 4), [new(1200, 5000, 0, 0.25f, 0.5f)]),
        new(SoundIds.MapOpenNeighborhood, Loudness.Normal, Arp(T.Marimba, 0.05f, 0.06f, 0.12f, 4, 7, 11), [new(2000, 600, 0, 0.3f, 0.3f)]),
        new(SoundIds.UnlockStreet, Loudness.Normal,
            [.. Arp(T.Marimba, 0, 0.06f, 0.1f, 0, 4, 7, 11), new(T.Bell, 14, 0.24f, 0.5f), .. Chord(T.Pad, 0.22f, 0.6f, 0.3f, 0, 2, 4)]),

        new(SoundIds.ShopPremiumUpgrade, Loudness.Normal, [.. Arp(T.Bell, 0, 0.05f, 0.12f, 11, 14), new(T.Pop, 18, 0.1f, 0.05f, 0.5f)]),
        new(SoundIds.WinterOfferOpen, Loudness.Normal, Arp(T.Bell, 0.05f, 0.05f, 0.1f, 14, 16, 14, 16, 18), [new(3000, 6000, 0, 0.3f, 0.2f)]),
        new(SoundIds.WinterOfferBought, Loudness.Normal,
            [.. Arp(T.Bell, 0, 0.06f, 0.15f, 7, 11, 14, 18), .. Chord(T.Kalimba, 0.24f, 0.2f, 0.5f, 7, 9, 11)]),
    ];
}
