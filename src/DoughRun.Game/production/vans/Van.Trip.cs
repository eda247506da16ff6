using DoughRun.Core;
using DoughRun.Progression;
using Velk;

namespace DoughRun.Production;

public sealed partial class Van
{
    /// <summary>Times faster than usual that the tutorial's first trip runs.</summary>
    private const float FirstTutorialSpeedUp = 2.3f;

    public Delivery? Delivery
    {
        get => delivery;
        set
        {
            delivery = value;
            dir = 1;
            if (value is null)
            {
                walkAnim?.Stop();
                return;
            }
            if (!blockedByTutorial && !heldByTutorial) walkAnim?.Play();
            Status = "Delivering";
            deliveringText?.Text = Status;
            if (!loadVisualsHide) loadParent?.SetActive(true);
            UpdateCarryLabel();
        }
    }

    protected override void OnFrame()
    {
        if (blockedByTutorial || City.CurrentBlock is null) return;
        levelLabel?.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        UpdateDriver();
        if (delivery is null || heldByTutorial) return;
        RunBoostTimer();
        var route = delivery.route;
        var t = firstTutorialDelivery ? DeliveryTime / FirstTutorialSpeedUp : DeliveryTime;
        var step = t > 0 ? route.MaxDistance / t * Time.Delta * currentMultiplier : route.MaxDistance;
        route.Move(step);
        Drive(route, step);
        if (route.Delivered && dir == 1)
        {
            CashDelivery();
            dir = -1;
        }
        if (route.Finished)
        {
            firstTutorialDelivery = false;
            FinishedDelivery();
        }
    }

    /// <summary>Places the van in its lane, facing the way it goes, its model hopping as it drives.</summary>
    private void Drive(DeliveryRoute route, float step)
    {
        // At the far end the van crosses to the other lane over a moment rather than at once.
        laneSide = Math.Clamp(laneSide + Math.Sign(route.forward - laneSide) * Time.Delta * 4, -1, 1);
        Transform.LocalPosition = route.InLane(laneOffset * laneSide * route.forward);
        var heading = route.Direction;
        if (Owner.Parent is { } parent) heading = Vector3.Transform(heading, parent.Transform.Rotation);
        model3D.Transform.Rotation = Angles.LookRotation(heading);
        driven += step;
        var hop = MathF.Abs(MathF.Sin(driven * 1.6f)) * bounceHeight;
        model3D.Transform.LocalPosition = model3D.Transform.LocalPosition with { Y = hop };
    }

    /// <summary>The far end: the load's price goes into the current wallet, twice over while the production multiplier runs.</summary>
    private void CashDelivery()
    {
        var amount = (delivery!.price + (GameManager.Instance?.FacebookServices?.FriendsProductionBonus(delivery.price) ?? 0)
            + (driver?.CashAdded ?? 0) * delivery.capacity) * (LiveOps.AdsProductionMultiplier.Running ? LiveOps.AdsProductionMultiplier.Multiplier : 1);
        if (Wallet.Instance is { } wallet) wallet.Money += amount;
        if (moneySprinklePrefab is not null)
        {
            var popUp = moneySprinklePrefab();
            popUp.SetParent(Owner.Parent);
            popUp.Transform.Position = Transform.Position + 14 * Vector3.UnitY;
            popUp.Transform.Rotation = Angles.FromEuler(42, 58, 0);
            popUp.GetInChildren<Label>()?.Text = CurrencyHelper.GetCurrentCurencyText() + " +" + Math.Floor(amount).T();
        }
        Status = "";
        deliveringText?.Text = Status;
        if (!loadVisualsHide) loadParent?.SetActive(true);
        UpdateCarryLabel();
        EventManager.Raise(new PlaySoundEvent("CashInMoney"));
        City.GamePlayStats.AddPizzaDelivered(delivery.capacity);
    }

    /// <summary>Back at the depot: the van stays where the route ended and waits for its next load.</summary>
    private void FinishedDelivery()
    {
        var distance = delivery!.route.MaxDistance;
        Delivery = null;
        deliveries++;
        City.GamePlayStats.AddDeliveries(1);
        City.GamePlayStats.AddDistanceCovered(2 * distance);
        model3D.Transform.LocalPosition = model3D.Transform.LocalPosition with { Y = 0 };
    }

    /// <summary>
    /// The van's tap: a short speed boost, which waits for the next trip when the van stands; a van with a driver
    /// starts the driver's boost instead, when the driver is idle.
    /// </summary>
    public void VanPressed()
    {
        if (blockedByTutorial) return;
        if (boostTimer <= 0) EventManager.Raise(new BoostVansSyncQuestEvent(true));
        tapsOnVan++;
        if (driver is null)
        {
            boostTimer = boosted ? boostedDuration : boostDuration;
            EventManager.Raise(new PlaySoundEvent("VanTap"));
            EventManager.Raise(new BoostVansQuestEvent(false));
            return;
        }
        boostTimer = boosted ? boostedDuration : 0;
        var direct = false;
        if (driver.IsBoostable)
        {
            EventManager.Raise(new PlaySoundEvent("VanTap"));
            driver.StartBoost();
            direct = driver.BoostType == BoostType.Speed;
        }
        EventManager.Raise(new BoostVansQuestEvent(direct));
    }

    private void RunBoostTimer()
    {
        currentMultiplier = 1;
        if (boostTimer <= 0) return;
        currentMultiplier = boosted ? boostedMultiplier : boostMultiplier;
        boostTimer -= Time.Delta;
        var on = boostTimer > 0;
        if (!on) EventManager.Raise(new BoostVansSyncQuestEvent(false));
        if (dustParticles is not null) dustParticles.Emitting = on;
        if (boostedDustParticles is not null) boostedDustParticles.Emitting = on && boosted;
    }
}
