using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Production;

/// <summary>
/// A sheet about one stage of the current neighbourhood: it names the neighbourhood, rises in with its sound, and
/// reads its figures from the models every frame while it is shown.
/// </summary>
public abstract class ProductionSheet : Component
{
    public required LocalisedBaseText neighbourhood { get; init; }

    /// <summary>The sheet's rise from below the screen, each time it opens.</summary>
    public BaseTween? showTween;

    protected abstract string ShowSound { get; }

    protected abstract string HideSound { get; }

    protected static CityBlock Block => City.CurrentBlock!;

    /// <summary>Called when the sheet opens on a neighbourhood, before its first refresh.</summary>
    protected virtual void Opened() { }

    protected abstract void Refresh();

    protected override void OnShown()
    {
        if (City.CurrentBlock is not { } block) return;
        neighbourhood.Set(block.Localisation);
        Opened();
        Sound(ShowSound);
        showTween?.PlayForward();
        Refresh();
    }

    protected override void OnHidden() => Sound(HideSound);

    protected override void OnFrame()
    {
        if (City.CurrentBlock is not null) Refresh();
    }

    protected static void Sound(string id) => EventManager.Raise(new Velk.PlaySoundEvent(id));
}
