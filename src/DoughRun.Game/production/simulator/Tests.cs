using DoughRun.Core;

namespace DoughRun.Production;

/// <summary>
/// A test component for the makers: on the developer key K it floats the current neighbourhood's bake speed, the tap
/// boost included, over its place. The same key spawns a house order through the order spawner.
/// </summary>
public sealed class Tests : Component
{
    public const string Format = "+{0} <sprite=\"TextIcons\" name=\"Pizza\">";

    /// <summary>Makes the floating text: an object carrying a label.</summary>
    public required Func<SceneObject> sprinkler { get; init; }

    public required SceneObject pos { get; init; }

    protected override void OnFrame()
    {
        if (!Input.DeveloperKey(Key.K) || City.CurrentBlock is not { } block) return;
        var copy = sprinkler();
        copy.SetParent(pos);
        if (copy.GetInChildren<Label>() is not { } label) return;
        label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, block.BakeSpeedWithMultiplier.T());
        label.Size = 24;
    }
}
