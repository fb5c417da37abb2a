/*
 * Tests that an encrypted preference is returned only while its value, check text and key number
 * agree, and that the check text keeps its exact form. The tests write through EncryptedPrefs and
 * then read or alter the plain entries beneath it through Preferences.
 */
namespace Hollowtide.Tests;

public class EncryptedPrefsTests
{
    [Fact]
    public void A_value_reads_back_until_it_or_its_check_is_meddled_with() => Installation.SwitchOnOnce(run =>
    {
        Action[] meddlings =
        [
            () => Preferences.SetInt("k", 8),
            () => Preferences.Delete("k_encryption_check"),
            () => Preferences.SetText("k_encryption_check", Preferences.GetText("k_encryption_check").ToUpperInvariant()),
            () => Preferences.SetInt("k_used_key", 4),
            () => Preferences.SetInt("k_used_key", -1),
            () => EncryptedPrefs.SetFloat("k", -7),
            () => EncryptedPrefs.DeleteKey("k"),
        ];
        foreach (var meddle in meddlings)
        {
            // Written afresh in each round, so one meddling cannot hide the effect of the next.
            // The default 3 differs from the stored -7, which tells a refused value from an
            // accepted one.
            EncryptedPrefs.SetInt("k", -7);
            Assert.Equal(-7, EncryptedPrefs.GetInt("k", 3));
            meddle();
            Assert.Equal(3, EncryptedPrefs.GetInt("k", 3));
        }
        // DeleteKey comes last in the list, so its round must have removed both companion entries
        // too.
        Assert.False(Preferences.Has("k_encryption_check") || Preferences.Has("k_used_key"));

        // An empty text is a stored value and must not be taken for a missing one.
        EncryptedPrefs.SetString("empty", "");
        Assert.Equal("", EncryptedPrefs.GetString("empty", "default"));
    });

    // Existing saves depend on this form. The digests were made with md5sum.
    [Fact]
    public void The_check_text_is_built_from_the_settings_and_seven_digits_of_a_float()
    {
        using var installation = new Installation();
        // The four keys are equal, so the digest is the same whichever of them is picked. The file
        // must exist before the run starts.
        File.WriteAllText(installation.PathOf("settings.json"), """{ "progressPrivateKey": "p", "progressKeys": ["q", "q", "q", "q"] }""");
        installation.SwitchOn(run =>
        {
            EncryptedPrefs.SetFloat("small", 2.5f);
            // The number goes into the text times 1000: 2.5 gives 2500, while 12345.678 gives
            // 12345678, which seven digits turn into 1.234568E+07.
            EncryptedPrefs.SetFloat("large", 12345.678f);
            Assert.Equal("1bebe45c1e114ad87f632bcd54b65137", Preferences.GetText("small_encryption_check")); // float_p_q_2500
            Assert.Equal("222e42883ea93121d3b7a395c7b9fbc6", Preferences.GetText("large_encryption_check")); // float_p_q_1.234568E+07
        });
    }
}
