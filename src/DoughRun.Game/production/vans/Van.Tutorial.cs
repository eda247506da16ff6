namespace DoughRun.Production;

public sealed partial class Van
{
    /// <summary>Holds the van still: no motion, no label updates, no taps.</summary>
    public void BlockByTutorial()
    {
        walkAnim?.Stop();
        blockedByTutorial = true;
    }

    /// <summary>Sends the tutorial's first trip on the depot's own tutorial route; the tutorial keeps the pizzas.</summary>
    public void UnblockByTutorial()
    {
        walkAnim?.Play();
        if (City.CurrentBlock is { } current && HQ?.tutorialRoute is { } route)
        {
            var load = Math.Min(current.Orders.ToDeliver, Transport);
            route.Init();
            Delivery = new Delivery(route, load, load * current.BlockManager.IncomePerPizza);
        }
        blockedByTutorial = false;
        firstTutorialDelivery = true;
        UpdateSpawnedPizzaBoxes();
    }

    /// <summary>Keeps the van where it stands, its load on board and its taps counted, until let go.</summary>
    public void HoldByTutorial(bool held)
    {
        heldByTutorial = held;
        if (held) walkAnim?.Stop();
        else if (IsDelivering && !blockedByTutorial) walkAnim?.Play();
    }

    public void HideLoadVisuals()
    {
        loadParent?.SetActive(false);
        loadVisualsHide = true;
    }

    public void ShowLoadVisuals()
    {
        if (IsDelivering) loadParent?.SetActive(true);
        loadVisualsHide = false;
    }

    public void ResetTutorialStats()
    {
        tapsOnVan = 0;
        deliveries = 0;
    }

    public void ShowTutorialHighlight() => tutorialHighlight?.SetActive(true);

    public void HideTutorialHighlight() => tutorialHighlight?.SetActive(false);

    public void PlayTutorialLoadRays()
    {
        tutorialLoadRays?.SetActive(true);
        tutorialLoadNrTween?.PlayForward();
    }

    public void StopTutorialLoadRays()
    {
        tutorialLoadRays?.SetActive(false);
        if (tutorialLoadNrTween is null) return;
        tutorialLoadNrTween.Stop();
        tutorialLoadNrTween.Transform.LocalScale = tutorialLoadNrTween.From;
    }
}
