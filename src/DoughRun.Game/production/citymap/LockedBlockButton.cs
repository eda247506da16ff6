using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>An older unlock widget of a neighbourhood: a lock label in the world and a button that no longer opens anything.</summary>
public sealed class LockedBlockButton : Component
{
    public required CityBlock block { get; init; }
    public required Label lockedText { get; init; }
    public required Button unlockButton { get; init; }
    public required Label unlockLabel { get; init; }

    protected override void OnFrame()
    {
        lockedText.Text = block.Unlocked ? "" : Localisation.Translate("block_locked");
        unlockButton.Interactable = block.RequiredMoney <= (Wallet.Instance?.Money ?? 0);
        unlockLabel.Text = Localisation.Translate(block.Unlocked ? "block_open" : "block_unlock");
    }

    /// <summary>Kept for the button that the scene binds; it opens nothing.</summary>
    public void OpenBlock()
    {
    }
}
