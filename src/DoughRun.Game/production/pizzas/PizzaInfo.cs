namespace DoughRun.Production;

/// <summary>How a pizza is shown: its display name's localisation key and its picture's sprite name.</summary>
public sealed class PizzaInfo
{
    public string name = "";
    public string localisation = "";
    public string sprite = "";
}
