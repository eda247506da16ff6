namespace DoughRun.Desktop.Notifications;

/// <summary>The names of the user timers that hold the game's reminders, kept on disk so that a later run can withdraw them.</summary>
internal sealed class UnitList(string path)
{
    private readonly Lock gate = new();

    public void Add(string unit)
    {
        lock (gate)
        {
            try { File.AppendAllLines(path, [unit]); }
            catch (IOException) { }
        }
    }

    public IReadOnlyList<string> TakeAll()
    {
        lock (gate)
        {
            try
            {
                if (!File.Exists(path)) return [];
                var units = File.ReadAllLines(path).Where(u => u.StartsWith(DesktopNotifier.UnitPrefix, StringComparison.Ordinal)).ToList();
                File.Delete(path);
                return units;
            }
            catch (IOException) { return []; }
        }
    }
}
