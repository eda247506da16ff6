using DoughRun.Core;
using DoughRun.Progression;
using Velk;

namespace DoughRun.Production;

/// <summary>A phone icon over a house: it shows an order, and a tap collects it.</summary>
public sealed class OrderSpawnPoint : Component
{
    /// <summary>Makes the floating amount shown when the order is collected; it carries a label.</summary>
    public Func<SceneObject>? moneySprinklePrefab;

    /// <summary>The icon and its world button; hidden while no order waits here.</summary>
    public required SceneObject phoneIcon { get; init; }

    public Image? phoneImage;
    public SceneObject? glow;
    public string boostedPhoneSprite = "phone-boosted";
    public string normalPhoneSprite = "phone";
    private Action<OrderSpawnPoint>? currentPressedCallback;
    private bool usable;

    public bool Usable => usable;

    public double CurrentOrders { get; private set; }

    protected override void OnCreated() => phoneIcon.SetActive(false);

    /// <summary>Its street is open; a point never becomes unusable again.</summary>
    public void SetUsable() => usable = true;

    public void Spawn(double withOrders, Action<OrderSpawnPoint> callback)
    {
        CurrentOrders = withOrders;
        currentPressedCallback = callback;
        phoneIcon.SetActive(true);
    }

    /// <summary>The icon's button: the orders float up as a number, then go to the desk.</summary>
    public void OnPressed()
    {
        if (moneySprinklePrefab is not null)
        {
            var text = moneySprinklePrefab();
            text.SetParent(Owner);
            text.Transform.Position = phoneIcon.Transform.Position + 5 * Vector3.UnitY;
            text.Transform.Rotation = Angles.FromEuler(42, 58, 0);
            text.GetInChildren<Label>()?.Text = "+" + CurrentOrders.T();
        }
        phoneIcon.SetActive(false);
        currentPressedCallback?.Invoke(this);
        EventManager.Raise(new PlaySoundEvent("OrdersTap"));
        EventManager.Raise(new CollectOrdersQuestEvent());
    }

    public void SetBoosted()
    {
        phoneImage?.Sprite = boostedPhoneSprite;
        glow?.SetActive(true);
    }

    public void SetUnboosted()
    {
        phoneImage?.Sprite = normalPhoneSprite;
        glow?.SetActive(false);
    }
}
