namespace DoughRun.Core;

/// <summary>
/// A record of the save text. One method names its fields for both directions: the writer reads each field, the
/// reader sets the ones the text holds and leaves the rest at the defaults the constructor gave.
/// </summary>
public interface ISaveRecord
{
    void Visit(SaveFields fields);
}
