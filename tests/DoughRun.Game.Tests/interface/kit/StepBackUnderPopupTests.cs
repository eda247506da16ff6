using DoughRun.Core;
using DoughRun.Production;
using DoughRun.Progression;
using DoughRun.Testing;

namespace DoughRun.Interface.Tests;

/// <summary>
/// A popup opened over a panel: the panel's sheet, which reaches the foot of the screen, fades out while the
/// popup stands, so none of its edge or buttons shows around the popup, and comes back whole when the popup goes.
/// </summary>
public sealed class StepBackUnderPopupTests
{
    /// <summary>Each stacked pair of the game: the lower panel, how the popup opens over it and how it closes.</summary>
    private static IEnumerable<(string Name, Func<UIManager, SceneObject?> Lower, Action<UIManager> Open, Func<UIManager, SceneObject?> Upper, Action<UIManager> Close)> Pairs()
    {
        yield return ("settings and its reset",
            m => m.settingsPanel, m => Settings(m).InitiateReset(true),
            m => m.settingsPanel?.Find("ResetConfirmPopup"), m => Settings(m).InitiateReset(false));
        yield return ("settings and the coupon",
            m => m.settingsPanel, m => Settings(m).couponPanel?.SetActive(true),
            m => Settings(m).couponPanel, m => Settings(m).couponPanel?.SetActive(false));
        yield return ("vans and the driver choice",
            m => m.vansPanel, m => Drivers().Open(City.CurrentBlock!.HQ.vans[0]),
            _ => Drivers().Owner, _ => Drivers().OnCloseButton(false));
    }

    [Fact]
    public void The_sheet_under_a_popup_fades_out_while_it_stands_and_comes_back_when_it_goes()
    {
        using var game = Player.Start().Loaded();
        foreach (var (name, lower, open, upper, close) in Pairs())
        {
            using (game.Run.Enter())
            {
                var manager = UIManager.Instance!;
                if (name.StartsWith("vans", StringComparison.Ordinal)) manager.OpenVans();
                else manager.OpenSettings();
            }
            game.Frames(30);
            using (game.Run.Enter())
            {
                Assert.Equal(1f, Sheet(lower(UIManager.Instance!)).Alpha);
                open(UIManager.Instance!);
            }
            game.Frames(30);
            using (game.Run.Enter())
            {
                var manager = UIManager.Instance!;
                Assert.True(upper(manager)?.ActiveInHierarchy, name);
                Assert.True(Sheet(lower(manager)).Alpha == 0, $"{name}: the lower sheet still shows under the popup");
                Assert.Equal(1f, Sheet(upper(manager)).Alpha);
                close(manager);
            }
            game.Frames(10);
            using (game.Run.Enter())
            {
                Assert.True(Sheet(lower(UIManager.Instance!)).Alpha == 1, $"{name}: the lower sheet did not come back");
                UIManager.Instance!.CloseAll();
            }
            game.Frames(10);
        }
    }

    private static SettingsPanel Settings(UIManager manager) => manager.settingsPanel!.Require<SettingsPanel>();

    private static DriversPanel Drivers() => Run.Current.Scenes.FindObject("DriversPanel")!.Require<DriversPanel>();

    private static CanvasGroup Sheet(SceneObject? panel) =>
        panel!.SelfAndDescendants(includeInactive: false).First(o => o.Has<SheetMark>()).Require<CanvasGroup>();
}
