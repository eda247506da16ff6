namespace Velk;

/// <summary>A running category playlist: the routine that plays it and the sounds it picks from.</summary>
public sealed class LoopedCategory(Routine routine, List<Sound> sounds)
{
    public Routine routine = routine;
    public List<Sound> sounds = sounds;
}
