/*
 * Holds four order desk numbers, all 0 in a new record; Visit passes each under its field's name,
 * so renaming a field changes the name it is saved under.
 */
namespace DoughRun.Core;

/// <summary>The order desk's levels in a neighbourhood's record.</summary>
public sealed class OrdersData : ISaveRecord
{
    public int Level;
    public int MaxOrdersLevel;
    public int BoostsLevel;
    public int AdditionalOrders;

    public void Visit(SaveFields fields)
    {
        fields.Int(nameof(Level), ref Level);
        fields.Int(nameof(MaxOrdersLevel), ref MaxOrdersLevel);
        fields.Int(nameof(BoostsLevel), ref BoostsLevel);
        fields.Int(nameof(AdditionalOrders), ref AdditionalOrders);
    }
}
