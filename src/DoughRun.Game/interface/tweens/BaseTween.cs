namespace DoughRun.Interface;

/// <summary>
/// Moves one property of its object from a start to an end value over <see cref="Duration"/>, shaped by
/// <see cref="AnimationCurve"/>, after an optional delay, once or repeatedly. Each tween steps itself.
/// </summary>
public abstract partial class BaseTween : Component
{
    private TweenState state = TweenState.Idle;

    /// <summary>Plays forward on the object's first frame.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Seconds still to wait; counted down only while playing forward.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds that every forward play waits; taken from <see cref="Delay"/> when the tween is created.</summary>
    public float InitialDelay { get; set; }

    /// <summary>Seconds from t 0 to t 1.</summary>
    public float Duration { get; set; } = 1;

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    /// <summary>From normalised time to the interpolation factor.</summary>
    public Curve AnimationCurve { get; set; } = Curve.Linear;

    /// <summary>The finish callback.</summary>
    public Action? Callback { get; set; }

    /// <summary>Called whenever a forward pass starts.</summary>
    public Action? CallbackPlayForward { get; set; }

    /// <summary>Normalised time, 0 to 1.</summary>
    public float T { get; protected set; }

    /// <summary>Turns made in the ping-pong styles.</summary>
    public int DirectionChangeCount { get; private set; }

    /// <summary>Normalised time per second.</summary>
    public float Speed { get; private set; }

    public float LerpFactor => AnimationCurve.Evaluate(T);

    /// <summary>Setting <see cref="TweenState.Forward"/> first calls <see cref="CallbackPlayForward"/>.</summary>
    public TweenState State
    {
        get => state;
        set
        {
            if (value == TweenState.Forward) CallbackPlayForward?.Invoke();
            state = value;
        }
    }

    /// <summary>Applies, or prepares, the value for the current t.</summary>
    public virtual void Init() => Apply();

    /// <summary>Starts again from t 0, after the full delay.</summary>
    public virtual BaseTween PlayForward()
    {
        T = 0;
        Speed = 1 / Duration;
        Delay = InitialDelay;
        Init();
        DirectionChangeCount = 0;
        CallbackPlayForward?.Invoke();
        state = TweenState.Forward;
        return this;
    }

    /// <summary>Runs back from t 1 at once: a reverse pass never waits.</summary>
    public virtual BaseTween PlayReverse()
    {
        T = 1;
        Speed = 1 / Duration;
        Init();
        DirectionChangeCount = 0;
        state = TweenState.Reverse;
        return this;
    }

    public void Play()
    {
        Init();
        DirectionChangeCount = 0;
        PlayForward();
    }

    /// <summary>Back to t 0 without a callback; the property keeps its last value.</summary>
    public void Stop()
    {
        T = 0;
        DirectionChangeCount = 0;
        state = TweenState.Idle;
    }

    /// <summary>Holds t; setting <see cref="State"/> goes on.</summary>
    public void Pause() => state = TweenState.Idle;

    // Scenes bind these two; they have nothing to do.
    public void PauseOn() { }

    public void Resume() { }

    /// <summary>Calls the finish callback, for scenes and animations to bind; the step never calls it.</summary>
    public void Finished() => Callback?.Invoke();

    public void DestroySelf() => Remove();

    /// <summary>Sets the animated property for the current t.</summary>
    protected abstract void Apply();

    protected override void OnCreated()
    {
        state = TweenState.Idle;
        InitialDelay = Delay;
    }

    protected override void OnFirstFrame()
    {
        T = 0;
        Speed = 1 / Duration;
        if (!PlayOnStart) return;
        Init();
        Play();
    }
}
