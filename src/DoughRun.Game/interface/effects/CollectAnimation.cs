using DoughRun.Core;
using Velk;

namespace DoughRun.Interface;

/// <summary>
/// The reward fly-in: icons burst from where a reward was shown and fly one after another, each on its own bent
/// path, into the counter at the top of the screen, which pops at every arrival.
/// </summary>
public sealed class CollectAnimation : Component
{
    /// <summary>The area the icons move in; every position is expressed in it.</summary>
    public required RectTransform thisRect { get; init; }

    /// <summary>Builds one flying icon, inactive, carrying a <see cref="RotationTween"/>, a <see cref="UIBezierTween"/> and an <see cref="AlphaTween"/>.</summary>
    public required Func<SceneObject> animTarget { get; init; }

    /// <summary>The counter the icons fly into.</summary>
    public required RectTransform goRect { get; init; }

    /// <summary>Seconds between the starts of successive icons.</summary>
    public float delayBetweenTweens = 0.1f;

    /// <summary>The largest bend of a path, as a share of its length, to either side.</summary>
    public float bezierOffset = 0.3f;

    /// <summary>Seconds of one icon's flight.</summary>
    public float duration = 1f;

    /// <summary>Degrees.</summary>
    public float minStartRot = -40f;

    public float maxStartRot = 40f;
    public float maxRotTween = 20f;

    /// <summary>The counter icon's pop at each arrival.</summary>
    public BaseTween? goIconTween;

    /// <summary>Starts <paramref name="ammount"/> icons at <paramref name="startRect"/> and returns at once.</summary>
    public void StartAnim(RectTransform startRect, int ammount)
    {
        for (var i = 0; i < ammount; i++) Launch(startRect, i * delayBetweenTweens);
    }

    private void Launch(RectTransform startRect, float delay)
    {
        var copy = animTarget();
        copy.SetActive(false);
        copy.SetParent(Owner);
        var rect = copy.Get<RectTransform>() ?? copy.Add(new RectTransform());
        // Anchored at this area's pivot, an anchored position is a point of the area's own space.
        rect.AnchorMin = rect.AnchorMax = thisRect.Pivot;
        rect.AnchoredPosition = GeneralUtils.SwitchToRectTransform(thisRect, startRect);
        var s = Chance.Range(1f, 2f);
        copy.Transform.LocalScale = new Vector3(s, s, 1);
        var r = Chance.Range(minStartRot, maxStartRot);
        copy.Transform.LocalEuler = new Vector3(0, 0, r);
        var e = Chance.Range(0f, maxRotTween);

        var rotation = copy.Require<RotationTween>();
        rotation.From = new Vector3(0, 0, r);
        rotation.To = new Vector3(0, 0, e);
        rotation.Delay = delay;
        rotation.Duration = duration;
        var flight = copy.Require<UIBezierTween>();
        flight.From = new Vector3(rect.AnchoredPosition, 0);
        flight.To = new Vector3(GeneralUtils.SwitchToRectTransform(thisRect, goRect), 0);
        flight.Delay = delay;
        flight.Duration = duration;
        flight.OffSet = Chance.Range(-bezierOffset, bezierOffset);
        var fade = copy.Require<AlphaTween>();
        fade.Delay = delay;

        // The delays are set before the copy wakes, so each tween takes its delay as the wait of every play.
        copy.SetActive(true);
        flight.Callback = () => Arrive(copy);
        fade.PlayForward();
        rotation.PlayForward();
        flight.PlayForward();
    }

    private void Arrive(SceneObject copy)
    {
        goIconTween?.PlayForward();
        copy.Destroy();
        EventManager.Raise(new PlaySoundEvent(SoundIds.PremiumCollect));
    }
}
