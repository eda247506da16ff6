using DoughRun.Core;

namespace DoughRun.Production;

public sealed partial class Van
{
    /// <summary>Characters from which the load text takes two lines.</summary>
    private const int LongLoadText = 8;

    /// <summary>Shows what the van carries out of what it can carry, and its boxes.</summary>
    public void UpdateCarryLabel()
    {
        StartStep();
        if (!loadVisualsHide) loadParent?.SetActive(true);
        var carried = delivery is not null && Status != "" ? Math.Floor(delivery.capacity).T() + "/" : "0/";
        Load = carried + Math.Floor(Transport).T();
        var scale = loadBkgScale;
        if (Load.Length >= LongLoadText)
        {
            Load = Load.Insert(Load.IndexOf('/') + 1, "\n");
            scale.Y *= 1.5f;
        }
        loadBkg?.Transform.LocalScale = scale;
        loadLabel?.Text = Load;
        UpdateSpawnedPizzaBoxes();
    }

    /// <summary>Boxes in proportion to the load, at least one for any load; none once paid.</summary>
    public void UpdateSpawnedPizzaBoxes()
    {
        if (delivery is null || blockedByTutorial) return;
        var n = 0;
        if (Status != "")
        {
            var capacity = delivery.capacity;
            n = (int)Math.Floor(Math.Min(capacity, Transport > 0 ? maxPizzaToSpawn * capacity / Transport : capacity));
            if (n == 0) n = 1;
        }
        for (var i = 0; i < Math.Max(n, pizzaBoxes.Count); i++)
        {
            if (i >= pizzaBoxes.Count)
            {
                if (pizzaBoxTarget is null || pizzaBoxesParent is null) return;
                var box = pizzaBoxTarget();
                box.SetParent(pizzaBoxesParent);
                box.Transform.LocalPosition = pizzaBoxesStartPos + Vector3.UnitY * (i * distanceBetweenPizzaBoxes);
                pizzaBoxes.Add(box);
            }
            pizzaBoxes[i].SetActive(i < n);
        }
    }

    /// <summary>The load visuals wait hidden for the first load; the background's scale is the one it came with.</summary>
    private void StartStep()
    {
        if (startCalled) return;
        startCalled = true;
        loadParent?.SetActive(false);
        if (loadBkg is not null) loadBkgScale = loadBkg.Transform.LocalScale;
    }
}
