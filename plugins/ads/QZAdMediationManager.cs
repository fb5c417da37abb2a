namespace QZPlugins.AdMediation;

/// <summary>Ad mediation with the three adapters that this program has.</summary>
public sealed class QZAdMediationManager(float legalAge) : AdMediationManager
{
    /// <param name="currentAge">In years; -1 when it is not known.</param>
    /// <param name="legalAge">The age from which a network may collect data.</param>
    public static void Initialize(float currentAge, float legalAge = AdMediationConfig.UsualSafeAge) =>
        InitializeAdMediation(new QZAdMediationManager(legalAge), currentAge);

    protected override void InitializeAdSdks()
    {
        var age = GetCurrentAgeFromPref();
        QZPluginsLogs.Log($"QZAdMediationManager->>UsingCurrentAge: {age}");
        if (IsSDkEnabled(AdSdk.IRONSOURCE, age))
            QZIronSourceManager.Initialize();
        if (IsSDkEnabled(AdSdk.POKKT, age))
            QZPokktManager.Initialize();
        if (IsSDkEnabled(AdSdk.ZAPR, age))
            QZZaprManager.Initialize(mayCollectData: age >= legalAge);
    }
}
