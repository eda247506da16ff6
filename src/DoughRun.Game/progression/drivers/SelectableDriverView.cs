/*
 * Shows one driver kind as a row of the list and reports a press on its button. Build creates the
 * row, and Set must follow to fill in the kind and the callback. The row does not touch the van
 * itself: it passes its kind to the callback, and DriversPanel picks the free copy.
 */
using DoughRun.Core;
using DoughRun.Interface;
using DoughRun.Production;
using Velk;

namespace DoughRun.Progression;

/// <summary>A kind with a free copy in the driver choice; its button puts that copy on the van.</summary>
public sealed class SelectableDriverView : Component
{
    public required Label nameText { get; init; }
    public required LocalisedBaseText rarityText { get; init; }
    public required LocalisedBaseText power_effetText { get; init; }
    public required LocalisedBaseText availableText { get; init; }
    public required DriverPortrait portrait { get; init; }
    public required Button assignButton { get; init; }

    private Action<DriversPair>? onAssignCallback;
    private DriversPair? currentDriver;

    public DriversPair? Kind => currentDriver;

    /// <summary>
    /// Subscribed once at creation and not in Set, so filling the row again does not add a second
    /// handler.
    /// </summary>
    protected override void OnCreated() => assignButton.Clicked += OnAssignButton;

    public void Set(DriversPair driver, Action<DriversPair> onAssignCallback)
    {
        currentDriver = driver;
        this.onAssignCallback = onAssignCallback;
        nameText.Text = driver.Name;
        DriverTexts.Rarity(rarityText, driver);
        portrait.Show(driver);
        // The value is the kind's own at its level, shown without any boost running: level 3 reads
        // index 2 of its table, rounded to two decimals.
        power_effetText.SetFormat(driver.PowerLocalisation(true), driver.PowerValue, DriverTexts.Length(driver));
        DriverTexts.Availability(availableText, driver);
    }

    public void OnAssignButton()
    {
        // With DriversPanel's callback this rebuilds the list and destroys this very row, so what
        // follows must not use the row's labels or objects. Before Set there is no kind, and only
        // the sound is played.
        if (currentDriver is not null) onAssignCallback?.Invoke(currentDriver);
        EventManager.Raise(new PlaySoundEvent(SoundIds.OrdersTap));
    }

    public static SceneObject Build()
    {
        var portrait = DriverPortrait.Build("Portrait", 150);
        var name = Kit.Text("Name", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 52, FontWeight.ExtraBold);
        var rarity = DriverParts.Caption("Rarity", Theme.TextSmall, Theme.White, 42);
        var power = DriverParts.Caption("Power", Theme.TextSmall, Theme.GainYellow, 42);
        var available = DriverParts.Caption("Available", Theme.TextSmall, Theme.CardCaption, 42);
        var texts = Kit.Column("Texts", name, rarity, power, available).Flexible();
        // Without spacing the four lines take 52 + 3 × 42 = 178 units, which fits the row's height
        // of 190; a gap of 5 between them would already be too much.
        texts.Require<Column>().Spacing = 0;
        var assign = DriverParts.Button("Assign", "drivers_assign", 220);
        var line = Kit.Row("Line", 190, portrait, texts, assign);
        line.Require<Row>().StretchCross = false;
        var card = Kit.Card("DriverRow", line);
        card.Add(new SelectableDriverView
        {
            nameText = name.Require<Label>(),
            rarityText = rarity.Localised(),
            power_effetText = power.Localised(),
            availableText = available.Localised(),
            portrait = portrait.Require<DriverPortrait>(),
            assignButton = assign.Require<Button>(),
        });
        return card;
    }
}
