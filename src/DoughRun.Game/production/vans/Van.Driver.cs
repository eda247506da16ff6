using DoughRun.Progression;

namespace DoughRun.Production;

public sealed partial class Van
{
    private Driver? driver;

    /// <summary>The driver's badge over the van.</summary>
    public VanDriverStats? driverStats;

    /// <summary>Models shown in place of the default one while a driver of a tagged kind drives the van.</summary>
    public VanSpecialModels[] specialModels = [];

    public Driver? Driver => driver;

    /// <summary>Puts a copy on the van, freeing the one it had; none only brings the default model back.</summary>
    public void SetDriver(Driver? d)
    {
        ShowModelFor(d?.SpecialTag);
        if (d is null) return;
        driver?.SetFree();
        driver = d;
        d.SetBusy(this);
    }

    public void RemoveDriver()
    {
        ShowModelFor(null);
        driver?.SetFree();
        driver = null;
    }

    /// <summary>The badge follows the copy, and a copy that boosts or rests moves on along its clock.</summary>
    private void UpdateDriver()
    {
        driverStats?.UpdateVisuals(driver);
        if (driver is { IsBoostable: false }) driver.UpdateBoostClocks();
    }

    private void ShowModelFor(string? tag)
    {
        var matched = false;
        foreach (var special in specialModels)
        {
            var show = tag is not null && special.specialTag == tag;
            special.model.SetActive(show);
            matched |= show;
        }
        defaultVanModel?.SetActive(!matched);
    }

    /// <summary>A van model that a driver of the kind with this special tag brings.</summary>
    public sealed record VanSpecialModels(string specialTag, SceneObject model);
}
