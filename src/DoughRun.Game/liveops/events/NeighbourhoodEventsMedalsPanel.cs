using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.LiveOps;

/// <summary>The collection of medals: a card for every event, with the medal won once it has ended, then what comes next.</summary>
public sealed class NeighbourhoodEventsMedalsPanel : Component
{
    public required SceneObject medalsParent { get; init; }
    public required SceneObject comingSoonEntry { get; init; }

    private readonly List<SceneObject> entries = [];

    protected override void OnShown() => PopulatePanel();

    public void PopulatePanel()
    {
        foreach (var entry in entries) entry.Destroy();
        entries.Clear();
        foreach (var ev in NeighbourhoodEventsManager.Instance?.Events ?? [])
        {
            var card = CollectedMedalView.Build(ev, played: ev.Ended);
            card.SetParent(medalsParent);
            entries.Add(card);
        }
        comingSoonEntry.SetAsLastSibling();
    }

    public void Close() => UIManager.Instance?.CloseAll();
}
