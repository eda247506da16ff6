using DoughRun.Core;

namespace DoughRun.LiveOps;

/// <summary>A redeemed coupon asks every built hot offer to grant itself at once.</summary>
public sealed class RedeemHotOfferEvent : GameEvent;
