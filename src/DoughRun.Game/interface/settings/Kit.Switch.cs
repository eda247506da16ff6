namespace DoughRun.Interface;

public static partial class Kit
{
    /// <summary>
    /// A round on-off switch: a green track with the knob to the right ("On"), or a grey one with the knob to the left
    /// ("Off"). The two looks are the children "On" and "Off"; whoever owns the switch shows one of them.
    /// </summary>
    public static SceneObject Switch(string name, string onText, string offText)
    {
        var o = Element(name, 196, 96);
        o.Add(new Image { Color = Color32.Clear });
        o.Add(new Button());
        var on = SwitchLook("On", onText, Theme.Buy, Theme.BuyEdge, knobRight: true);
        var off = SwitchLook("Off", offText, Theme.Disabled, Theme.DisabledEdge, knobRight: false);
        off.SetActive(false);
        return o.With(on, off);
    }

    private static SceneObject SwitchLook(string name, string text, Color32 face, Color32 edge, bool knobRight)
    {
        var look = Element(name);
        look.Add(new Image { Color = face, EdgeColor = edge, EdgeHeight = 8, CornerRadius = 44, RaycastTarget = false });
        var knob = Element("Knob", 72, 72);
        knob.Add(new Image { Color = Theme.White, EdgeColor = Color32.Hex("#D8C6A6"), EdgeHeight = 6, CornerRadius = 36, RaycastTarget = false });
        knob.Require<RectTransform>().At(new Vector2(knobRight ? 1 : 0, 0.5f), new Vector2(knobRight ? -10 : 10, 4), new Vector2(72, 72));
        var label = Text("Text", text, Theme.TextSmall, Theme.White, HorizontalAlign.Center, 100, 48, FontWeight.ExtraBold, outline: 2);
        label.Require<RectTransform>().At(new Vector2(knobRight ? 0 : 1, 0.5f), new Vector2(knobRight ? 14 : -14, 4), new Vector2(100, 48));
        return look.With(knob, label);
    }
}
