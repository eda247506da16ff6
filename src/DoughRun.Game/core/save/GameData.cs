namespace DoughRun.Core;

/// <summary>An older layout's holder of the first neighbourhood's record, kept for scenes that still carry it; nothing reads it.</summary>
public sealed class GameData : Component
{
    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public SerializedData file = new();
    public SerializedData working = new();

    public static GameData? instance => holder.Value.Data;

    public static SerializedData? File_Old => instance?.working;

    protected override void OnCreated()
    {
        holder.Value.Data = this;
        working = SaveJson.Deserialize<SerializedData>(SaveJson.Serialize(file)) ?? new SerializedData();
    }

    private sealed class Holder
    {
        public GameData? Data;
    }
}
