/*
 * Checks how PlayerPrefsPizza divides values between the attached SaveFile and the platform's
 * preference store. The tests seed one or both stores, attach the save through the static
 * saveFile, call PlayerPrefsPizza and then inspect each store directly. Because saveFile is
 * static, the fixture sets it back to null on Dispose, so no test inherits the save of another.
 */
using DoughRun.Core;

namespace DoughRun.Game.Tests.Core.Save;

public sealed class PlayerPrefsPizzaTests : IDisposable
{
    private readonly SaveFixture game = new();
    private readonly SaveFile save = new();

    public void Dispose() => game.Dispose();

    private IPreferenceStore Platform => game.Platform.Preferences;

    [Fact]
    public void A_value_left_in_the_platform_store_moves_into_the_save_on_first_read()
    {
        Platform.SetInt("Neighbourhood_0_Unlocked", 1);
        Platform.SetString("Language", "French");
        PlayerPrefsPizza.saveFile = save;

        Assert.Equal(1, PlayerPrefsPizza.GetInt("Neighbourhood_0_Unlocked"));
        Assert.Equal("French", PlayerPrefsPizza.GetString("Language"));
        // Moving means that the platform's copy is gone, so the value has one home afterwards.
        Assert.False(Platform.HasKey("Neighbourhood_0_Unlocked") || Platform.HasKey("Language"));
        Assert.Equal(1, save.GetInt("Neighbourhood_0_Unlocked", 0));

        // Once the save holds the key, a later platform value is neither read nor moved: the read
        // still gives 1 and the 5 stays behind.
        Platform.SetInt("Neighbourhood_0_Unlocked", 5);
        Assert.Equal(1, PlayerPrefsPizza.GetInt("Neighbourhood_0_Unlocked"));
        Assert.Equal(5, Platform.GetInt("Neighbourhood_0_Unlocked"));
    }

    [Fact]
    public void A_key_the_save_holds_in_any_dictionary_is_never_moved()
    {
        save.SetString("Coins", "many");
        Platform.SetInt("Coins", 7);
        PlayerPrefsPizza.saveFile = save;

        // The string "many" blocks the move although an int was asked for. The save has no int
        // under this key, so the caller's default of -1 comes back and not the platform's 7.
        Assert.Equal(-1, PlayerPrefsPizza.GetInt("Coins", -1));
        Assert.Equal(7, Platform.GetInt("Coins"));
    }

    [Fact]
    public void A_platform_value_of_another_type_is_left_where_it_is()
    {
        Platform.SetString("Level", "ten");
        PlayerPrefsPizza.saveFile = save;

        // The platform holds a string here, so an int read yields the default 3 and must not
        // consume the value.
        Assert.Equal(3, PlayerPrefsPizza.GetInt("Level", 3));
        Assert.Equal("ten", Platform.GetString("Level"));
        Assert.False(save.HasKey("Level"));
    }

    [Fact]
    public void Consent_the_reset_flag_and_the_oldest_keys_stay_in_the_platform_store()
    {
        PlayerPrefsPizza.saveFile = save;

        // A save is attached, yet both of these writes have to go past it to the platform store.
        PlayerPrefsPizza.SetInt("GDPR", 1);
        PlayerPrefsPizza.SetString("Elm_Uthering Heights_StreetUnlocked", "1");
        Platform.SetInt("GameResetedForTutorialIssue", 1);

        Assert.Equal(1, PlayerPrefsPizza.GetInt("GameResetedForTutorialIssue"));
        Assert.True(Platform.HasKey("GDPR") && Platform.HasKey("GameResetedForTutorialIssue"));
        Assert.Equal("1", Platform.GetString("Elm_Uthering Heights_StreetUnlocked"));
        Assert.False(save.HasKey("GDPR") || save.HasKey("GameResetedForTutorialIssue"));
    }

    [Fact]
    public void Before_the_save_is_attached_values_go_to_the_platform_store()
    {
        PlayerPrefsPizza.SetInt("Count", 2);
        PlayerPrefsPizza.SetString("Language", "German");
        // Doubles have no fallback in the platform store: the 5 is dropped, the later read gives
        // 0, and the two calls together log one error.
        PlayerPrefsPizza.SetDouble("Cash", 5);

        Assert.Equal(2, Platform.GetInt("Count"));
        Assert.Equal("German", PlayerPrefsPizza.GetString("Language"));
        Assert.Equal(0, PlayerPrefsPizza.GetDouble("Cash"));
        Assert.Equal(["Save file missing"], game.TakeErrors());

        // Attaching moves nothing by itself as far as this test relies on it; the read that
        // follows carries "German" across.
        PlayerPrefsPizza.saveFile = save;
        Assert.Equal("German", PlayerPrefsPizza.GetString("Language"));
        Assert.Equal("German", save.GetString("Language", ""));
    }

    [Fact]
    public void DeleteKey_and_DeleteAll_clear_both_stores_and_leave_the_records()
    {
        PlayerPrefsPizza.saveFile = save;
        // The key sits in two dictionaries of the save and in the platform store, so one DeleteKey
        // has three values to clear.
        PlayerPrefsPizza.SetInt("A", 1);
        PlayerPrefsPizza.SetDouble("A", 2);
        Platform.SetInt("A", 3);

        PlayerPrefsPizza.DeleteKey("A");
        Assert.False(save.HasKey("A") || Platform.HasKey("A"));

        PlayerPrefsPizza.SetString("B", "b");
        Platform.SetInt("GDPR", 1);
        PlayerPrefsPizza.DeleteAll();
        Assert.False(save.HasKey("B") || Platform.HasKey("GDPR"));
        Assert.Equal(4, save.cityBlockDatas.Count);
    }
}
