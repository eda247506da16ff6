namespace DoughRun.Interface;

/// <summary>Plays its tweens afresh whenever the slider on its object moves.</summary>
public sealed class SliderAnimOnChange : Component
{
    public Slider? slider;
    public BaseTween[] anims = [];

    protected override void OnCreated()
    {
        slider = Get<Slider>();
        if (slider is not null) slider.Changed += OnChanged;
    }

    protected override void OnDestroyed()
    {
        if (slider is not null) slider.Changed -= OnChanged;
    }

    private void OnChanged(float value)
    {
        foreach (var tween in anims) tween.PlayForward();
    }
}
