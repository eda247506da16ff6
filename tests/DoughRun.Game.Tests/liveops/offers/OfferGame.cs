using DoughRun.Core;
using DoughRun.LiveOps;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Game.Tests.LiveOps;

/// <summary>A loaded game and what the offer tests read of it.</summary>
internal static class OfferGame
{
    public static Player Loaded()
    {
        var game = Player.Start();
        game.Loaded();
        return game;
    }

    public static HotOfferEaster Offer(this Player game)
    {
        using (game.Run.Enter()) return HotOfferEaster.Instance!;
    }

    /// <summary>The first start as the tutorial's end asks it, with the spend total the backend found.</summary>
    public static Player AskStart(this Player game, float spent = 0)
    {
        using (game.Run.Enter())
        {
            GameManager.Instance!.PlayFabServices!.AmountSpent = spent;
            HotOfferEaster.Instance!.StartHotOffer();
        }
        return game.Frames();
    }

    public static int Clocks(this Player game, string id)
    {
        using (game.Run.Enter()) return ClocksEngine.GetClocksWithPartialId(id).Length;
    }

    public static (double Money, double Premium, int Copies, double Income) Purse(this Player game)
    {
        using (game.Run.Enter())
        {
            var copies = DriversManager.Instance?.GetDriversPair(HotOfferKinds.Easter.Driver)?.drivers.Count ?? -1;
            return (Wallet.Instance!.Money, Wallet.Instance.Premium, copies, City.CurrentBlock!.MoneyPerSec);
        }
    }
}
