/*
 * Shows one driver kind as a card and passes its taps on to whoever owns the collection. Build
 * assembles the tile and wires its pieces into the component; Set then binds a kind with two
 * callbacks and draws it through UpdateVisuals. Card taps go to pressedCallback and upgrade taps
 * to upgradeCallback, so the card itself never upgrades anything. SetNormal, SetFocused and
 * SetFaded only switch the two overlays and leave the kind's data alone.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using Velk;

namespace DoughRun.Progression;

/// <summary>A kind's card in the collection: its level, its copies toward the next level and its upgrade.</summary>
public sealed class CollectionDriverView : Component
{
    public required Label nameText { get; init; }
    public required LocalisedBaseText rarityText { get; init; }
    public required LocalisedBaseText powerText { get; init; }
    public required LocalisedBaseText effectText { get; init; }
    public required Image shardsSlider { get; init; }
    public required LocalisedBaseText levelText { get; init; }
    public required Label shardsText { get; init; }
    public required SceneObject focusedObject { get; init; }
    public required SceneObject fadedObject { get; init; }
    public required Button upgradeButton { get; init; }
    public required Button cardButton { get; init; }
    public required SceneObject levelUpArrow { get; init; }
    public required DriverPortrait portrait { get; init; }
    public required SceneObject unlockedObject { get; init; }
    public required SceneObject lockedObject { get; init; }

    /// <summary>
    /// Null until Set runs; UpdateVisuals and both tap handlers cope with that by doing nothing to
    /// the kind.
    /// </summary>
    private DriversPair? driver;
    private Action<CollectionDriverView>? pressedCallback;
    private Action<DriversPair>? upgradeCallback;

    public DriversPair? Kind => driver;

    /// <summary>
    /// The handlers are attached once here and read the fields at each tap, so Set can bind another
    /// kind without attaching them again.
    /// </summary>
    protected override void OnCreated()
    {
        upgradeButton.Clicked += OnUpgradeButton;
        cardButton.Clicked += OnPressed;
    }

    /// <summary>
    /// Name and rarity are written only here, while everything that changes with copies or level is
    /// left to UpdateVisuals.
    /// </summary>
    public void Set(DriversPair driver, Action<CollectionDriverView> pressedCallback, Action<DriversPair> upgradeCallback)
    {
        this.driver = driver;
        this.pressedCallback = pressedCallback;
        this.upgradeCallback = upgradeCallback;
        nameText.Text = driver.Name;
        DriverTexts.Rarity(rarityText, driver);
        UpdateVisuals();
    }

    /// <summary>
    /// Nothing in this class watches the kind, so this has to be called again after its copies or
    /// level change.
    /// </summary>
    public void UpdateVisuals()
    {
        if (driver is null) return;
        // Owning no copies counts as locked: the details give way to the dimmed portrait with its
        // question mark.
        unlockedObject.SetActive(driver.DriversNo > 0);
        lockedObject.SetActive(driver.DriversNo <= 0);
        DriverTexts.Power(powerText, driver);
        DriverTexts.Effect(effectText, driver);
        var needed = driver.GetNextLevelRequirements(driver.Level);
        shardsText.Text = driver.DriversNo + "/" + needed;
        levelText.SetFormat("driversCollection_level", driver.Level);
        // The cast avoids whole-number division, which would show 3 of 5 as 0 instead of 0.6.
        // Spare copies are clamped, so 7 of 5 shows a full bar, and a requirement of 0 gives an
        // empty bar rather than a division by zero.
        shardsSlider.FillAmount = needed > 0 ? Math.Clamp((float)driver.DriversNo / needed, 0, 1) : 0;
        var upgradeable = driver.IsUpgradeable;
        upgradeButton.Interactable = upgradeable;
        portrait.Show(driver);
        levelUpArrow.SetActive(upgradeable);
    }

    public void OnPressed()
    {
        // The callback runs before the sound is raised, and the sound plays even when no callback
        // is set.
        pressedCallback?.Invoke(this);
        EventManager.Raise(new PlaySoundEvent(SoundIds.TapOther));
    }

    public void OnUpgradeButton()
    {
        // Asks the kind again instead of relying on the button's state, which dates from the last
        // UpdateVisuals.
        if (driver is { IsUpgradeable: true }) upgradeCallback?.Invoke(driver);
    }

    public void SetNormal() => Look(false, false);
    public void SetFocused() => Look(true, false);
    public void SetFaded() => Look(false, true);

    /// <summary>
    /// Sets both overlays each time, so going from one look to another never leaves the earlier
    /// overlay on.
    /// </summary>
    private void Look(bool focused, bool faded)
    {
        focusedObject.SetActive(focused);
        fadedObject.SetActive(faded);
    }

    /// <summary>A tile of the collection's grid.</summary>
    public static SceneObject Build()
    {
        var portrait = DriverPortrait.Build("Portrait", 200);
        var locked = Kit.Element("Locked");
        locked.Require<RectTransform>().Stretch();
        // Dims the portrait beneath it; the locked object joins the holder after the portrait and
        // is stretched over it.
        locked.Add(new Image { Color = Theme.Bar.WithAlpha(0.6f), CornerRadius = 44, RaycastTarget = false });
        locked.With(Kit.Text("Unknown", "?", Theme.TextTitle, Theme.White, HorizontalAlign.Center, weight: FontWeight.ExtraBold, outline: 4));
        locked.Find("Unknown")!.Require<RectTransform>().Stretch();
        var holder = Kit.Element("PortraitHolder", 200, 200).With(portrait, locked);
        // The flexible elements on either side share the spare width equally, which centres the
        // portrait.
        var face = Kit.Row("Face", 200, Kit.Element("L").Flexible(), holder, Kit.Element("R").Flexible());
        face.Require<Row>().StretchCross = false;
        var name = Kit.Text("Name", "", Theme.TextSmall + 2, Theme.White, HorizontalAlign.Center, -1, 46, FontWeight.ExtraBold);
        name.Require<Label>().MinSize = Theme.TextSmall - 2;
        var rarity = DriverParts.Caption("Rarity", Theme.TextSmall, Theme.White, 40);
        rarity.Require<Label>().Align = HorizontalAlign.Center;
        var level = DriverParts.Caption("Level", Theme.TextSmall, Theme.GainYellow, 40);
        var shards = Kit.Text("Shards", "", Theme.TextSmall, Theme.White, HorizontalAlign.Right, 120, 40, FontWeight.ExtraBold);
        var bar = Kit.Bar("ShardsBar", 0, 28);
        var power = DriverParts.Caption("Power", Theme.TextSmall, Theme.White, 40);
        power.Require<Label>().MinSize = Theme.TextSmall - 4;
        var effect = DriverParts.Caption("Effect", Theme.TextSmall - 2, Theme.CardCaption, 40);
        // These pieces share one parent so that UpdateVisuals can hide them together for a kind
        // without copies.
        var unlocked = Kit.Column("Unlocked", Kit.Row("LevelLine", 40, level.Flexible(), shards), bar, power, effect);
        unlocked.Require<Column>().Spacing = 6;
        var upgrade = DriverParts.Button("Upgrade", "driversCollection_upgrade", 280);
        var arrow = Kit.Icon("LevelUpArrow", Sprites.LevelUp, 60);
        arrow.Require<RectTransform>().At(new Vector2(1, 1), new Vector2(-30, 0), new Vector2(60, 60));
        upgrade.With(arrow);
        var tile = PanelLabels.Tile("DriverCard", 450, 700, face, name, rarity, unlocked, upgrade);
        // The button sits on the tile itself, so the card as a whole can be pressed, apart from
        // the upgrade button inside it.
        var card = tile.Add(new Button { Springs = false });
        var focused = Kit.Element("Focused");
        // A clear face with an outline draws only a border. Neither overlay is a raycast target,
        // so taps still reach the card below.
        focused.Add(new Image { Color = Color32.Clear, CornerRadius = Theme.CardRadius, OutlineWidth = 8, OutlineColor = Theme.Premium, RaycastTarget = false });
        var faded = Kit.Element("Faded");
        faded.Add(new Image { Color = Theme.Ink.WithAlpha(0.5f), CornerRadius = Theme.CardRadius, RaycastTarget = false });
        foreach (var o in new[] { focused, faded })
        {
            // Keeps the overlay out of the tile's layout, where it would otherwise take up a place
            // among the card's pieces. Both start hidden, which is the normal look.
            o.Add(new LayoutElement { IgnoreLayout = true });
            o.SetActive(false);
            o.SetParent(tile);
        }
        // Added last, because the required references need the finished pieces; the names looked
        // up here must match those given above.
        tile.Add(new CollectionDriverView
        {
            nameText = name.Require<Label>(),
            rarityText = rarity.Localised(),
            powerText = power.Localised(),
            effectText = effect.Localised(),
            shardsSlider = bar.Find("Fill")!.Require<Image>(),
            levelText = level.Localised(),
            shardsText = shards.Require<Label>(),
            focusedObject = focused,
            fadedObject = faded,
            upgradeButton = upgrade.Require<Button>(),
            cardButton = card,
            levelUpArrow = arrow,
            portrait = portrait.Require<DriverPortrait>(),
            unlockedObject = unlocked,
            lockedObject = locked,
        });
        return tile;
    }
}
