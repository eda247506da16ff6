namespace DoughRun.Interface;

/// <summary>Fades the audio source on the same object. It writes the volume every frame, idle or not.</summary>
public sealed class VolumeTween : FadeTween
{
    public VolumeTween() => To = 0;

    public AudioSource? Source { get; set; }

    protected override bool StepsWhileIdle => true;

    /// <summary>Starts at <see cref="FloatTween.From"/> whatever t is.</summary>
    public override void Init() => Source?.Volume = From;

    protected override void Apply() => Source?.Volume = Value;

    protected override void ApplyEnd() => Source?.Volume = To;

    protected override void OnShown() => Source = Get<AudioSource>();
}
