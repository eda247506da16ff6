using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Progression;

/// <summary>
/// The view of one reward of a chest. Its set-up settles the record's open values, grants the reward and fills the
/// view; its play is what the chest shows when the player reaches this reward.
/// </summary>
public abstract class ChestReward : Component
{
    public BaseTween[] entryTweens = [];

    /// <summary>Seconds that <see cref="Play"/> waits for the entry.</summary>
    public float entryTweensDuration = 0.45f;

    /// <summary>Shows the view and waits for its entry; a kind with a fill starts it on the global runner.</summary>
    public virtual IEnumerator Play()
    {
        Owner.SetActive(true);
        PlayEntry();
        yield return Wait.Seconds(entryTweensDuration);
    }

    /// <summary>
    /// Settles, grants and fills, and gives the same record back with the settled values; none when the record
    /// names nothing that can be granted, which leaves the reward out of the chest.
    /// </summary>
    public abstract ChestRewardValues? Setup(ChestRewardValues values);

    public void PlayEntry()
    {
        foreach (var tween in entryTweens) tween.PlayForward();
    }
}

/// <summary>One line of the list that sums a chest up once every reward has been shown.</summary>
public abstract class ChestRewardRecap : Component
{
    /// <summary>The view of the same reward, which knows what stood before the grant.</summary>
    public ChestReward? view;

    public abstract void Setup(ChestRewardValues values);
}
