using Velk;

namespace DoughRun.Tutorial;

/// <summary>The game's tutorial takes no settings.</summary>
public sealed class TutorialPizzaSettings : ITutorialSettings;
