namespace DoughRun.Interface;

/// <summary>The colours and sizes of the game's one kit, in canvas units.</summary>
public static class Theme
{
    public static readonly Color32 Ink = Color32.Hex("#3B2A3F");
    public static readonly Color32 Sheet = Color32.Hex("#FFF6E4");
    public static readonly Color32 Inset = Color32.Hex("#F3E3C3");
    public static readonly Color32 Card = Color32.Hex("#3D3358");
    public static readonly Color32 Bar = Color32.Hex("#2D2440");
    public static readonly Color32 Bakery = Color32.Hex("#E8453C");
    public static readonly Color32 Orders = Color32.Hex("#3F86D6");
    public static readonly Color32 Vans = Color32.Hex("#2FA45A");
    public static readonly Color32 Buy = Color32.Hex("#55C45E");
    public static readonly Color32 BuyEdge = Color32.Hex("#2C8440");
    public static readonly Color32 Disabled = Color32.Hex("#8D88A0");
    public static readonly Color32 DisabledEdge = Color32.Hex("#5C5772");
    public static readonly Color32 Premium = Color32.Hex("#FFC93C");
    public static readonly Color32 Progress = Premium;

    /// <summary>Gains on dark cards: light green, yellow and orange.</summary>
    public static readonly Color32 Gain = Color32.Hex("#7BE07F");

    public static readonly Color32 GainYellow = Color32.Hex("#FFD84D");
    public static readonly Color32 GainOrange = Color32.Hex("#FFA94D");

    /// <summary>Captions on dark cards.</summary>
    public static readonly Color32 CardCaption = Color32.Hex("#C9C1DD");

    /// <summary>Captions on the cream sheet.</summary>
    public static readonly Color32 SheetCaption = Color32.Hex("#8A7A73");

    public static readonly Color32 White = Color32.White;

    public const float TextSmall = 30;
    public const float TextBody = 38;
    public const float TextLarge = 52;
    public const float TextTitle = 68;

    public const float ButtonHeight = 112;
    public const float Edge = 12;
    public const float SheetRadius = 48;
    public const float CardRadius = 32;
    public const float Gap = 24;

    /// <summary>How far a dim reaches beyond the canvas's sides, over the world of a wide window.</summary>
    public const float DimBleed = 4000;

    /// <summary>A lighter tone of a header colour, for its subtitle.</summary>
    public static Color32 Light(Color32 c) => c.Lerp(Color32.White, 0.72f);

    /// <summary>A darker tone, for a coloured shape's lower edge.</summary>
    public static Color32 Dark(Color32 c) => c.Shade(0.72f);
}
