namespace DoughRun.Core;

/// <summary>The saved streets of a neighbourhood, in the depot's price order; read back by position.</summary>
public sealed class VansSave : ISaveRecord
{
    public StreetSave[]? streets;

    /// <summary>The first street of that name, in array order.</summary>
    public StreetSave? GetStreet(string name) => streets?.FirstOrDefault(s => s.name == name);

    public void Visit(SaveFields fields) => fields.Array(nameof(streets), ref streets, Codec.Record<StreetSave>());

    public sealed class StreetSave : ISaveRecord
    {
        public string? name;
        public bool unlocked;

        /// <summary>One entry per unlocked van slot; 0 for an empty slot.</summary>
        public int[]? vanLevels;

        /// <summary>The unique id of each slot's driver, the empty text for none; as long as <see cref="vanLevels"/>.</summary>
        public string[]? drivers;

        public void Visit(SaveFields fields)
        {
            fields.String(nameof(name), ref name);
            fields.Bool(nameof(unlocked), ref unlocked);
            fields.Array(nameof(vanLevels), ref vanLevels, Codec.Int);
            fields.Array(nameof(drivers), ref drivers, Codec.String);
        }
    }
}
