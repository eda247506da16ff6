/*
 * Shows one of two cameras by activating its object and deactivating the other's, and while
 * following places the van camera anew in each late frame. The manager created last is the one
 * Instance returns, until it is destroyed.
 */
namespace DoughRun.Interface;

/// <summary>
/// The neighbourhood's two cameras: the one the player drags and zooms, and the one that rides along above the
/// selected van while the garage shows it.
/// </summary>
public sealed class CameraManager : Component
{
    private static readonly PerRun<Holder> current = new(() => new Holder());

    public required Camera blockCamera { get; init; }
    public required Camera vanCamera { get; init; }
    public Vector3 vanCameraOffset = new(-77.5f, 78, -48);
    public bool followingVan;

    public static CameraManager? Instance => current.Value.Manager;

    protected override void OnCreated() => current.Value.Manager = this;

    protected override void OnDestroyed()
    {
        // A newer manager may already have registered itself; destroying the older one must not
        // clear it.
        if (current.Value.Manager == this) current.Value.Manager = null;
    }

    public void SetFollowingVan(bool follow)
    {
        followingVan = follow;
        vanCamera.Owner.SetActive(follow);
        blockCamera.Owner.SetActive(!follow);
        // Leaving the van view drops the selection, but entering it selects nothing: a van has to
        // be selected before the next late frame.
        if (!follow) Production.Van.Selected = null;
    }

    protected override void OnLateFrame()
    {
        if (!followingVan) return;
        if (Production.Van.Selected is not { } van)
        {
            // Logged again each frame while no van is selected; the camera stays where it was.
            Log.Error("Null van!");
            return;
        }
        // Only the position follows, not the rotation: a van at (100, 0, 50) puts the camera at
        // (22.5, 78, 2).
        vanCamera.Transform.Position = van.Transform.Position + vanCameraOffset;
    }

    public void SwitchToBlock()
    {
        Core.EventManager.Raise(new Velk.PlaySoundEvent(Velk.SoundIds.MapOpenNeighborhood));
        UIManager.Instance?.SwitchToBlock();
    }

    public void SwitchToCity()
    {
        UIManager.Instance?.SwitchToCity();
        Core.EventManager.Raise(new Velk.PlaySoundEvent(Velk.SoundIds.MapOpen));
    }

    private sealed class Holder
    {
        public CameraManager? Manager;
    }
}
