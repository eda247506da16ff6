using DoughRun.Core;

namespace DoughRun.Progression;

/// <summary>Tells the player what a tap does now: open the chest, or take out the next reward.</summary>
public sealed class ChestHint : Component
{
    public required AnimatedChest chest { get; init; }
    public required LocalisedBaseText hint { get; init; }

    private string shown = "";

    protected override void OnLateFrame()
    {
        var key = chest.State switch
        {
            ChestState.Landing or ChestState.WaitingClosed => "chest_tapToOpen",
            ChestState.WaitingForTap => "chest_tapForNext",
            _ => "",
        };
        hint.Owner.SetActive(key != "");
        if (key == shown || key == "") return;
        shown = key;
        hint.Set(key);
    }
}
