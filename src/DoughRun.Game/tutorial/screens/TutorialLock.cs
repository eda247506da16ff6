using DoughRun.Core;

namespace DoughRun.Tutorial;

/// <summary>Greys out and locks a control that the tutorial has not introduced, for as long as the tutorial plays.</summary>
public sealed class TutorialLock : Component
{
    /// <summary>The opacity of a locked control.</summary>
    public const float LockedAlpha = 0.45f;

    private CanvasGroup? group;

    /// <summary>Hidden outright rather than greyed: a control that has no place in the first minutes at all.</summary>
    public bool hides;

    /// <summary>
    /// Whether the lessons still run. The last stage goes on playing for minutes after it hands the game back (it holds
    /// the offer and the rate-us popup back), and by then nothing may stay locked or pull the camera home.
    /// </summary>
    public static bool Playing =>
        GameManager.Instance?.tutorial is { playing: true } && PlayerPrefsPizza.GetInt(GameManager.TutorialCompleteKey) == 0;

    /// <summary>Locks the object while the tutorial plays.</summary>
    public static SceneObject On(SceneObject o)
    {
        o.Add(new TutorialLock());
        return o;
    }

    /// <summary>Hides the object while the tutorial plays.</summary>
    public static SceneObject Hide(SceneObject o)
    {
        o.Add(new TutorialLock { hides = true });
        return o;
    }

    protected override void OnCreated() => group = Get<CanvasGroup>() ?? Owner.Add(new CanvasGroup());

    protected override void OnLateFrame()
    {
        var locked = Playing;
        group!.Interactable = !locked;
        group.BlocksRaycasts = !(locked && hides);
        group.Alpha = !locked ? 1 : hides ? 0 : LockedAlpha;
    }
}
