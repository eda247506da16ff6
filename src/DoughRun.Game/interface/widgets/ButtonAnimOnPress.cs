namespace DoughRun.Interface;

/// <summary>Plays an animation state, or else a tween, when its control is pressed.</summary>
public class ButtonAnimOnPress : Component
{
    public Animator? anim;
    public string animationNameToPlay = "";
    public BaseTween? pressTween;

    /// <summary>Gives the control its usual press: a shrink to 90 % and back in 0.05 s. For the scene that adds it.</summary>
    public virtual void Reset()
    {
        pressTween = Owner.Add(new ScaleTween
        {
            From = new Vector3(1, 1, 0),
            To = new Vector3(0.9f, 0.9f, 0),
            Duration = 0.05f,
            Style = TweenStyle.PingPong,
        });
    }

    public virtual void OnButtonPressed()
    {
        if (anim is not null) anim.Play(animationNameToPlay, 0);
        else pressTween?.PlayForward();
    }
}
