namespace DoughRun.Engine;

/// <summary>
/// A static value that belongs to the current run: each game started in the process has its own.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null) where T : class
{
    public T Value
    {
        get => Run.Current.GetStatic(this, create) ?? throw new InvalidOperationException($"No {typeof(T).Name} in this run.");
        set => Run.Current.SetStatic(this, value);
    }

    /// <summary>The value when one was made or set, without making one.</summary>
    public T? Peek => Run.Exists ? Run.Current.GetStatic<T>(this, null) : null;

    public void Clear() => Run.Current.SetStatic(this, null);
}
