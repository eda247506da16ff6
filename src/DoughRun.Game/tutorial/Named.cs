using Velk;

namespace DoughRun.Tutorial;

/// <summary>The tutorial's way to its scene objects: by name through the registry, optionally below a named ancestor.</summary>
internal static class Named
{
    public static TutorialObject? Marker(string name, string under = "") => TutorialObjects.GetObjectByName(name, under);

    public static SceneObject? Object(string name, string under = "") => Marker(name, under)?.Owner;

    public static T? Get<T>(string name, string under = "") where T : class => Object(name, under)?.Get<T>();

    public static void Show(this SceneObject? o, bool shown) => o?.SetActive(shown);

    /// <summary>Starts the bob of an arrow, which is the first position tween on it or below it.</summary>
    public static void Bob(this SceneObject? arrow) =>
        arrow?.GetInChildren<Interface.UIPositionTween>(includeInactive: true)?.PlayForward();

    /// <summary>The current neighbourhood's first van, which every van stage works with.</summary>
    public static Production.Van? FirstVan => Production.City.CurrentBlock?.HQ.vans.FirstOrDefault();

    public static Production.OrdersManager? Desk => Production.City.CurrentBlock?.Orders;
}
