/*
 * Runs a small working model of the bakery's upgrade sheet, together with the static code that
 * builds its widgets. Build makes the tree, finds the labels and buttons inside it by name and
 * hands them to the component. From then on cash and level are the only game state: the Buy
 * handler changes them, and OnFrame copies them to the widgets and adds income. Opening and
 * closing run one position tween in its two directions, with IsOpen guarding against repeats.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Scenes;

/// <summary>The trial's bakery sheet: it rises in, buys a level per press while the cash lasts, and scrolls its upgrades.</summary>
public sealed class ShowcaseSheet : Component
{
    private double cash = 1240;
    private int level = 15;

    public required Label Cash { get; init; }
    public required Label Level { get; init; }
    public required Label Price { get; init; }
    public required Image Progress { get; init; }
    public required Button Buy { get; init; }
    public required Button Close { get; init; }
    public required UIPositionTween Slide { get; init; }

    public double Money => cash;
    public int BakeryLevel => level;

    /// <summary>
    /// Grows by 12 percent for each level above 15 and is rounded to whole cash: 186 at level 15,
    /// 208 at 16, 233 at 17.
    /// </summary>
    private double Cost => Math.Round(186 * Math.Pow(1.12, level - 15));

    /// <summary>
    /// Starts true because the sheet rises in unasked on its first frame, so a Show before any Hide
    /// does nothing. It flips as soon as a slide begins, not when it ends.
    /// </summary>
    public bool IsOpen { get; private set; } = true;

    public void Show()
    {
        // Without this check a second call would start the slide again on a sheet already in
        // place.
        if (IsOpen) return;
        IsOpen = true;
        Slide.PlayReverse();
    }

    public void Hide()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Slide.PlayForward();
    }

    protected override void OnCreated()
    {
        // The required properties are filled by the object initialiser before the component is
        // added, so they can be used here.
        Buy.Clicked += () =>
        {
            // Checked again here because Interactable is refreshed only once a frame, and cash may
            // have dropped since.
            if (cash < Cost) return;
            // Charge before raising the level, since Cost is computed from it: from 1240 the first
            // purchase leaves 1054, while the other order would take 208 instead of 186.
            cash -= Cost;
            level++;
        };
        Close.Clicked += Hide;
    }

    protected override void OnFirstFrame()
    {
        // Rises in from below the screen: the slide's reverse pass, from its end below to its start in place.
        Slide.To = new Vector2(0, -Owner.Require<RectTransform>().Size.Y - 60);
        // The reverse pass starts from To, so the line above has to come first. It replaces the
        // -1400 from Build with a distance that suits the real height: a sheet 1000 high starts at
        // -1060.
        Slide.PlayReverse();
    }

    protected override void OnFrame()
    {
        // Every widget is rewritten from the fields each frame, so whatever changes cash or level
        // needs no refresh of its own.
        Cash.Text = cash.T();
        Level.Text = $"Level {level}/25";
        Price.Text = Cost.T();
        // The bar covers levels 10 to 25: level 15 fills (15 - 10) / 15, about 0.33, the same
        // value Build gives the bar at the start.
        Progress.FillAmount = (level - 10) / 15f;
        Buy.Interactable = cash >= Cost;
        // Income matches the "8.4/s" shown in the top bar and stops once cash reaches 9999. It is
        // added after the texts are set, so it shows a frame later.
        if (cash < 9999) cash += Time.Delta * 8.4;
    }

    /// <summary>The sheet; what it spends shows on <paramref name="cash"/>, the top bar's counter, as in the game.</summary>
    public static SceneObject Build(Label cash)
    {
        var level = Kit.Text("Level", "Level 15/25", Theme.TextLarge - 4, Theme.White, width: 420, height: 70, weight: FontWeight.ExtraBold);
        var bar = Kit.Bar("Progress", 0.33f);
        var buy = Kit.BuyButton("BuySpeed", "186");
        var upgrades = Upgrades(
            Kit.Card("LevelCard",
                Kit.Row("LevelRow", 70, level.Flexible(), Kit.Text("Milestone", "Productivity +100%", Theme.TextSmall + 2, Theme.GainYellow, HorizontalAlign.Right, 380, 70)),
                bar,
                Kit.Row("Stats", 170, Kit.Stat("Speed", "Baker speed", "14", "+0.9", 210), Kit.Stat("Bakers", "Bakers", "3", "+0", 190), Kit.Element("Gap", 10, 10).Flexible(), buy)),
            Upgrade("TapBoost", Sprites.Bolt, "Tap boost", "2x", "+0.2x", "450"),
            Upgrade("BoostTime", Sprites.Clock, "Boost time", "3s", "+0.5s", "2.1K"),
            Upgrade("Delivery", Sprites.Van, "Van speed", "12", "+1.5", "3.4K"),
            Upgrade("Phones", Sprites.Phone, "Phone lines", "4", "+1", "5K"),
            Settings());
        var sheet = Kit.Sheet("BakerySheet", "Bakery", "Uthering Heights", Theme.Bakery, Sprites.Chef,
            Kit.Row("Summary", 116, Waiting().Flexible(), Kit.Inset("Rate", "<sprite name=pizza> 42 pizzas/min").Flexible()),
            upgrades);
        // From is the place in view and To lies below, so playing forward hides the sheet and
        // playing in reverse shows it.
        var slide = sheet.Add(new UIPositionTween { From = new Vector2(0, 28), To = new Vector2(0, -1400), Duration = 0.35f, AnimationCurve = Curve.EaseInOut() });
        // The child names "Price", "Fill" and "Close" must match those the Kit widgets use. The !
        // only quiets the compiler, so a renamed child would fail here, while the sheet is being
        // built.
        sheet.Add(new ShowcaseSheet
        {
            Cash = cash,
            Level = level.Require<Label>(),
            Price = buy.Find("Price")!.Require<Label>(),
            Progress = bar.Find("Fill")!.Require<Image>(),
            Buy = buy.Require<Button>(),
            Close = sheet.Find("Close")!.Require<Button>(),
            Slide = slide,
        });
        return sheet;
    }

    /// <summary>A card of the other widgets: a slider, a text field and a drop-down.</summary>
    private static SceneObject Settings()
    {
        var name = Kit.TextField("Name", "Your pizzeria's name");
        var volume = Kit.Slider("Volume", 0.7f);
        var language = Kit.Dropdown("Language", ["English", "Deutsch"]);
        return Kit.Card("Settings",
            Kit.Text("Caption", "Your pizzeria", Theme.TextSmall + 2, Theme.CardCaption, height: 44),
            name,
            Kit.Row("VolumeRow", 80, Kit.Icon("Icon", Sprites.Clock, 64), volume.Flexible()),
            language);
    }

    /// <summary>The orders at the bakery's desk: the caption on the left, the count with its pizza on the right.</summary>
    private static SceneObject Waiting()
    {
        var box = Kit.Element("Waiting", -1, 116);
        box.Add(new Image { Color = Theme.Inset, CornerRadius = Theme.CardRadius, RaycastTarget = false });
        var caption = Kit.Text("Caption", "Waiting orders", Theme.TextSmall, Theme.SheetCaption, height: 64, weight: FontWeight.ExtraBold).Flexible();
        var count = Kit.Text("Count", "<sprite name=pizza> 12", Theme.TextBody + 4, Theme.Ink, HorizontalAlign.Right, 130, 64, FontWeight.ExtraBold);
        var line = Kit.Row("Line", 64, caption, count);
        // These settings replace what Kit.Row chose, so the caption and count keep their own
        // height and are centred in the line.
        line.Require<Row>().CrossAlign = 0.5f;
        line.Require<Row>().StretchCross = false;
        // Twice 26 taken from the box's 116 leaves 64, the height of the line and its texts.
        line.Require<RectTransform>().Stretch(24, 26, 24, 26);
        return box.With(line);
    }

    /// <summary>A list that scrolls, 560 units high.</summary>
    private static SceneObject Upgrades(params SceneObject[] cards)
    {
        // The view is 640 high, and cards beyond that are reached by scrolling. AddTourStops finds
        // it by the name "Upgrades".
        var view = Kit.Element("Upgrades", -1, 640);
        view.Add(new Image { Color = Color32.Clear });
        view.Add(new Mask());
        var content = Kit.Column("Content", cards);
        content.SetParent(view);
        view.Add(new ScrollView { Content = content.Require<RectTransform>() });
        return view;
    }

    private static SceneObject Upgrade(string name, string icon, string caption, string value, string gain, string price) =>
        Kit.Card(name, Kit.Row("Line", 130,
            Kit.Icon("Icon", icon, 96),
            Kit.Column("Texts",
                Kit.Text("Caption", caption, Theme.TextSmall + 2, Theme.CardCaption, height: 44),
                Kit.Row("Figures", 60, Kit.Text("Value", value, Theme.TextLarge - 4, Theme.White, width: 110, height: 60, weight: FontWeight.ExtraBold),
                    Kit.Text("Gain", gain, Theme.TextSmall + 2, Theme.Gain, width: 160, height: 60))).Flexible(),
            Kit.BuyButton("Buy", price)));
}
