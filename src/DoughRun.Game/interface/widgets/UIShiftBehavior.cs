using System.Runtime.CompilerServices;

namespace DoughRun.Interface;

/// <summary>
/// Moves the main container clear of a notch and of a banner ad: on the tall phones that have bars at the top and
/// bottom it shrinks by both and shows the bars, and a banner takes its height off the side it stands on.
/// </summary>
public sealed class UIShiftBehavior : Component
{
    /// <summary>Screen height over width of a 16:9 screen; only taller screens have the bars.</summary>
    public const float WideRatio = 1.7777778f;

    /// <summary>The device models whose screens have a notch and a home bar.</summary>
    public static readonly string[] NotchedModels =
        ["iPhone10,3", "iPhone10,6", "iPhone11,8", "iPhone11,2", "iPhone11,6", "iPhone12,1", "iPhone12,3", "iPhone12,5"];

    private static readonly PerRun<StrongBox<Action<bool>?>> changeShiftState = new(() => new StrongBox<Action<bool>?>());

    public float _topShift;
    public float _bottomShift;
    public RectTransform? _mainContainer;
    public SceneObject? _bars;
    public BannerPosition CurrentBannerPosition = BannerPosition.Bottom;

    /// <summary>Canvas units of the banner's height.</summary>
    public float BannerSize;

    /// <summary>A banner is shown (true) or hidden.</summary>
    public static event Action<bool> ChangeShiftState
    {
        add => changeShiftState.Value.Value += value;
        remove => changeShiftState.Value.Value -= value;
    }

    public static void RaiseChangeShiftState(bool bannerShown) => changeShiftState.Value.Value?.Invoke(bannerShown);

    protected override void OnShown() => ChangeShiftState += SetBottomBannerShift;

    protected override void OnHidden() => ChangeShiftState -= SetBottomBannerShift;

    protected override void OnFirstFrame()
    {
        if (NotchedModels.Contains(Run.Current.Platform.Device.Model)) SetShifts();
    }

    public void SetShifts()
    {
        if ((float)Screen.Height / Screen.Width > WideRatio && _mainContainer is { } container)
        {
            Log.Info("IphoneX");
            var p = container.Pivot.Y;
            container.AnchoredPosition -= new Vector2(0, p * _topShift - (1 - p) * _bottomShift);
            container.SizeDelta -= new Vector2(0, _topShift + _bottomShift);
            _bars?.SetActive(true);
        }
        else
        {
            Log.Info("Any devices 16:9 or tablets 16:10 without top/bottom bar");
            _bars?.SetActive(false);
        }
    }

    public void SetBottomBannerShift(bool value)
    {
        if (_mainContainer is not { } container) return;
        var offset = new Vector2(0, BannerSize);
        var up = (CurrentBannerPosition == BannerPosition.Bottom) == value ? 1 : -1;
        container.AnchoredPosition += up * offset / 2;
        container.SizeDelta -= (value ? 1 : -1) * offset;
    }
}
