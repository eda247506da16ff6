using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>One prize of an event's medal card and of its reveal.</summary>
/// <param name="Medal">The least medal that earns it.</param>
/// <param name="Premium">Premium currency, 0 when the prize is not premium currency.</param>
/// <param name="Driver">A driver kind, empty when the prize is no driver.</param>
/// <param name="CashSeconds">Seconds of income, 0 when the prize is not cash.</param>
public sealed record EventPrize(AwardedMedal Medal, double Premium = 0, string Driver = "", int CashSeconds = 0);
