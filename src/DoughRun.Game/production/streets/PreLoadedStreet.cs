namespace DoughRun.Production;

/// <summary>A street as the neighbourhood model knows it without its scene: name, flag, base price and van slots.</summary>
public sealed class PreLoadedStreet(string name, bool unlocked, double price, List<VanData> vansData)
{
    public string name = name;
    public bool unlocked = unlocked;
    public double price = price;
    public List<VanData> vansData = vansData;
}
