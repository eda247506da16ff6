/*
 * Covers the two text forms of the sound table: the full one that Read turns into sounds with
 * clips, and the shorter settings text that is exported, checked and imported. Lookups by id and
 * by category are checked along the way. The GameFixture is there for its log, from which the
 * reading errors are taken.
 */
using DoughRun.Game.Tests;

namespace Velk.Tests;

public sealed class SoundsHolderTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private static SoundsHolder Table()
    {
        var holder = new SoundsHolder();
        holder.SetMasterVolume(1);
        // With three decimals, 0.333 shows the rounding on export and is easily told apart from
        // any value in the faulty texts.
        holder.AddNewSound(new Sound("PizzaTap", "Taps", 0.333f, []));
        holder.AddNewSound(new Sound("M", "Music", 0.5f, []) { delayBetweenClips = 1.5f });
        holder.CreateSoundsDictionary();
        return holder;
    }

    [Fact]
    public void The_table_text_gives_the_master_volume_and_each_sound_with_its_clip_variants()
    {
        // The text mixes both line endings, has a row with too few fields and repeats PizzaTap
        // with another volume.
        var text = "masterVolume,0.8\neventId,category,delayBetweenClips,volume,clips\n" +
            "PizzaTap,Taps,0,0.3,Tap1|Tap2\r\nSong,Music,2.5,0.5,Song\nBroken,Taps\nPizzaTap,Taps,0,1,Other\n";
        // The missing Tap2 is left out of the variants, and the sound keeps Tap1.
        var holder = SoundsHolder.Read(text, name => name == "Tap2" ? null : new AudioClip(name, 1));

        Assert.Equal(0.8f, holder.MasterVolume);
        // The repeated row stays in the list, but a lookup by id finds the first one, with volume
        // 0.3 and not 1.
        Assert.Equal(["PizzaTap", "Song", "PizzaTap"], holder.Sounds.Select(s => s.eventId));
        var tap = holder.GetSoundById("PizzaTap")!;
        Assert.Equal((0.3f, "Tap1"), (tap.volume, Assert.Single(tap.clips).Name));
        Assert.Equal(2.5f, holder.GetSoundById("Song")!.delayBetweenClips);
        Assert.Equal(["The sound table has a line it cannot read: Broken,Taps", "PizzaTap"], game.TakeErrors());
    }

    [Fact]
    public void Categories_are_found_exactly_or_by_part_of_their_name()
    {
        var holder = Table();
        // Matching is exact unless told otherwise, so a part of the name finds nothing.
        Assert.Empty(holder.GetSoundsByCategory("Mus"));
        Assert.Equal(["M"], holder.GetSoundsByCategory("Mus", exact: false).Select(s => s.eventId));
    }

    [Fact]
    public void The_settings_text_has_two_decimals_and_a_delay_for_music_and_imports_back()
    {
        var holder = Table();
        var text = holder.ExportSettings();
        // Only the row in the Music category carries a third field, its delay. The volume 0.333 is
        // written as 0.33.
        Assert.Equal("masterVolume,1.00\nPizzaTap,0.33\nM,0.50,1.5\n", text);
        // Checking gives "Correct" and importing gives "Done"; both use the same wording for
        // faults only through the messages they return.
        Assert.Equal("Correct", holder.CheckImport(text));

        Assert.Equal("Done", holder.ImportSettings("masterVolume,0.25\nPizzaTap,0.9\nM,0.1,3\n"));
        Assert.Equal((0.25f, 0.9f, 0.1f, 3f),
            (holder.MasterVolume, holder.GetSoundById("PizzaTap")!.volume, holder.GetSoundById("M")!.volume, holder.GetSoundById("M")!.delayBetweenClips));
    }

    /// <summary>
    /// The first line must be masterVolume with one number. After it, an effect takes exactly an id
    /// and a volume, while music also needs a delay, so M,0.5 is refused for lacking one and
    /// PizzaTap,0.5,3 for having one.
    /// </summary>
    [Theory]
    [InlineData("", "Empty string!")]
    [InlineData("PizzaTap,1\n", "String should start with Master volume")]
    [InlineData("masterVolume,0.5,1\n", "No master volume!")]
    [InlineData("masterVolume,x\n", "No master volume!")]
    [InlineData("masterVolume,0.5\nPizzaTap\n", "Problem with : PizzaTap!")]
    [InlineData("masterVolume,0.5\nPizzaTap,0.5,3\n", "Problem with : PizzaTap,0.5,3!")]
    [InlineData("masterVolume,0.5\nM,0.5\n", "Problem with : M,0.5!")]
    [InlineData("masterVolume,0.5\nNope,0.5\n", "No Nope event found!")]
    [InlineData("masterVolume,0.5\nPizzaTap,loud\n", "Can't parse : PizzaTap,loud")]
    [InlineData("masterVolume,0.5\nM,0.5,soon\n", "Can't parse : M,soon")]
    public void A_faulty_settings_text_is_named_and_changes_nothing(string text, string message)
    {
        var holder = Table();
        Assert.Equal(message, holder.ImportSettings(text));
        // Still the value from Table, so nothing of the refused text was applied to this sound.
        Assert.Equal(0.333f, holder.GetSoundById("PizzaTap")!.volume);
    }
}
