namespace DoughRun.Engine;

/// <summary>
/// The base of everything that takes presses. It answers the pointer: a little larger under the pointer, smaller
/// while pressed, and dimmed while it cannot be pressed.
/// </summary>
public abstract class Selectable : Component, IPressTarget
{
    private bool hovered;
    private bool held;
    private float shownScale = 1f;
    private Vector3 restScale = Vector3.One;
    private bool scaling;

    public bool Interactable { get; set; } = true;

    /// <summary>How the element grows under the pointer and shrinks while pressed; off for lists and fields.</summary>
    public bool Springs { get; set; } = true;

    public bool IsHovered => hovered;
    public bool IsHeld => held;

    public virtual bool AcceptsPress => Interactable && GroupsAllow();

    public virtual void OnPress(PointerEvent e) => held = true;

    public virtual void OnRelease(PointerEvent e, bool cancelled) => held = false;

    public virtual void OnClick(PointerEvent e) { }

    public void OnHover(bool inside) => hovered = inside;

    protected override void OnHidden()
    {
        held = false;
        hovered = false;
        if (scaling) Transform.LocalScale = restScale;
        scaling = false;
        shownScale = 1f;
    }

    protected override void OnLateFrame()
    {
        if (!Springs || (!scaling && !held && !hovered)) return;
        var target = !AcceptsPress ? 1f : held ? 0.93f : hovered ? 1.04f : 1f;
        if (!scaling)
        {
            if (MathF.Abs(target - 1f) < 1e-3f) return;
            restScale = Transform.LocalScale;
            scaling = true;
        }
        shownScale += (target - shownScale) * MathF.Min(1f, Time.UnscaledDelta * 18f);
        if (MathF.Abs(shownScale - target) < 1e-3f) shownScale = target;
        Transform.LocalScale = restScale * shownScale;
        if (shownScale == 1f && target == 1f) scaling = false;
    }

    private bool GroupsAllow()
    {
        for (var o = Owner; o is not null; o = o.Parent)
            if (o.Get<CanvasGroup>() is { Interactable: false }) return false;
        return true;
    }
}

/// <summary>Calls its listeners when clicked.</summary>
public sealed class Button : Selectable
{
    private readonly List<Action> listeners = [];

    public event Action Clicked
    {
        add => listeners.Add(value);
        remove => listeners.Remove(value);
    }

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Clicks the button as the pointer would, when it can be pressed.</summary>
    public void Click()
    {
        if (!AcceptsPress) return;
        Log.Debug($"Pressed {Owner.Path}");
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Button '{Owner.Path}'");
            }
        }
    }

    public override void OnClick(PointerEvent e) => Click();
}
