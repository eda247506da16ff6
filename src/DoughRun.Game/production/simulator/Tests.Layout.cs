namespace DoughRun.Production;

/// <summary>The look of the bake-speed test: outlined texts that rise and fade over an interface canvas.</summary>
public static class TestsLayout
{
    /// <summary>Seconds a text stays.</summary>
    public const float Lifetime = 1.2f;

    /// <summary>The test's object, with the place in the middle of its parent where the texts rise.</summary>
    public static SceneObject Build()
    {
        var place = Interface.Kit.Element("BakeSpeedTexts", 600, 120);
        place.Require<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 120));
        place.Add(new Tests { sprinkler = Sprinkle, pos = place });
        return place;
    }

    private static SceneObject Sprinkle()
    {
        var text = Interface.Kit.Text("BakeSpeed", "", 24, Interface.Theme.Gain, HorizontalAlign.Center, 600, 60, FontWeight.ExtraBold, outline: 3);
        text.Add(new Interface.UIPositionTween { From = Vector2.Zero, To = new Vector2(0, 220), Duration = Lifetime, PlayOnStart = true, Callback = text.Destroy });
        return text;
    }
}
