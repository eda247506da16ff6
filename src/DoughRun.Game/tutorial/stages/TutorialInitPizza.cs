/*
 * Prepares the town for the first lesson and leaves it locked for the stages that follow. The
 * constructor looks up the scene objects, so they must be registered by then; lookups that find
 * nothing are skipped later. Enter applies the whole setup, waits, then sets finished, while
 * AlreadyPassed rebuilds the lock without the wait, and the van and camera hold only if the
 * van-tapping stage has not been passed.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;
using Velk;

namespace DoughRun.Tutorial;

/// <summary>
/// The first stage: locks the neighbourhood down to what the lesson has introduced, frames the order desk, the
/// bakery and the depot, holds the first van and lays out the orders and pizzas that the first trip will carry.
/// </summary>
public sealed class TutorialInitPizza : TutorialStage
{
    /// <summary>
    /// World space, unlike TutorialCameraReturn.Home, which is in the camera's parent's space, so
    /// the two cannot be swapped directly.
    /// </summary>
    public static readonly Vector3 StartPosition = new(-56, 90.95f, -66.4f);
    public const float StartSize = 60;

    // The panel buttons come back one by one as their stages introduce them, so until then they are not shown.
    private static readonly string[] Hidden =
    [
        "OrdersQueueBkg", "DeliveryQueueBkg", "PizzaPriceIcon", "DollarsButton", "CityViewButton", "SettingsButton",
        "StatsButton", "BakingBoostButton", "BakingProgressBar", "BlockName", "PerSecDiv", "PremiumDiv", "QuestsButton",
        "ShopButton", "GiftRandomSystem", "DriversCollectionButton", "MedalsPanelButton", "VansButton", "BakingButton",
        "OrdersButton",
    ];

    private readonly List<TutorialObject> objectsToDisable;
    private readonly SceneObject? camera;
    private readonly Production.HousesOrderSpawner? ordersSpawner;
    private readonly Button?[] panelButtons;

    public TutorialInitPizza() : base(true)
    {
        objectsToDisable = [.. TutorialObjects.GetObjectsByName("LockedAreaButton", false)];
        foreach (var name in Hidden)
            if (Named.Marker(name) is { } o) objectsToDisable.Add(o);
        camera = Named.Object("BlockCamera");
        ordersSpawner = Named.Get<Production.HousesOrderSpawner>("Area1Buttons");
        panelButtons = [Named.Get<Button>("OrdersButton"), Named.Get<Button>("BakingButton"), Named.Get<Button>("VansButton")];
    }

    public override IEnumerator Enter()
    {
        LockDown();
        CameraControl(camera, false);
        if (camera is not null)
        {
            camera.Transform.Position = StartPosition;
            if (camera.Get<Camera>() is { } c) c.OrthographicSize = StartSize;
        }
        if (Named.FirstVan is { } van)
        {
            van.BlockByTutorial();
            van.HideLoadVisuals();
        }
        if (Named.Desk is { } desk)
        {
            // Both changes add to what the desk already holds, so running Enter twice would count
            // them twice.
            desk.AddOrders(2);
            desk.ToDeliver += 5;
        }
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(2);
        // Set only after both waits, 2.5 seconds in total.
        finished = true;
    }

    public override IEnumerator Exit()
    {
        // Undoes nothing: the hidden objects, the held van and the stopped camera stay as Enter
        // left them.
        yield break;
    }

    public override void AlreadyPassed()
    {
        LockDown();
        if (PlayerPrefsPizza.GetInt(TutorialStageTapVan.PassedKey) != 0) return;
        if (Named.FirstVan is { } van)
        {
            van.BlockByTutorial();
            van.HideLoadVisuals();
        }
        if (Named.Desk is { } desk) desk.ToDeliver += 1;
        CameraControl(camera, false);
        if (camera is not null) camera.Transform.Position = StartPosition;
    }

    /// <summary>
    /// Also called by TutorialCameraReturn around its glide. That component resets its timer while
    /// CameraMovement is disabled, so switching it off here holds back the automatic return too.
    /// </summary>
    public static void CameraControl(SceneObject? camera, bool enabled)
    {
        if (camera?.Get<CameraMovement>() is { } movement) movement.Enabled = enabled;
    }

    private void LockDown()
    {
        Named.Desk?.BlockedByTutorial();
        QuestsGate.Disable();
        ordersSpawner?.ForceStop();
        foreach (var o in objectsToDisable) o.Owner.SetActive(false);
        // These buttons are also hidden through Hidden, so showing one again does not make it
        // clickable until Interactable is set as well.
        foreach (var button in panelButtons) button?.Interactable = false;
    }
}
