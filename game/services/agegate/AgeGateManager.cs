namespace AgeGate;

/// <summary>The player's age and the legal age, in years, kept in the plain preferences.</summary>
public static class AgeGateManager
{
    public const float Unknown = -1, UsualLegalAge = 13;

    private const string USER_AGE_KEY = "Age_Gate_User_Age", LEGAL_AGE_KEY = "Age_Gate_Legal_Age";

    public static float Age
    {
        get => Preferences.GetFloat(USER_AGE_KEY, Unknown);
        set => Preferences.SetFloat(USER_AGE_KEY, value);
    }

    public static float LegalAge
    {
        get => Preferences.GetFloat(LEGAL_AGE_KEY, UsualLegalAge);
        set => Preferences.SetFloat(LEGAL_AGE_KEY, value);
    }

    public static bool IsAgeKnown => Age >= 0;
}
