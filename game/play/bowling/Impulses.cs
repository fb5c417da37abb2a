namespace Hollowtide;

/// <summary>How hard the player's timing, upgrades and powers send the ball.</summary>
public static class Impulses
{
    private const float SpeedPerUpgradeValue = 50;
    private const float DriftPerReading = 3;

    // From this level on Power adds no more height, and what is left over goes forward.
    private const int PowerLevelOfFullHeight = 35;
    private const float PowerOfFullHeight = 4.55f, FullHeight = 227.50002f;

    private const int BounceLevelsGranted = 3;
    private const float TapsPerUnit = 1.5f, TapStrength = 2, CrazyBallFactor = 5;

    private static readonly string Dots = new('.', 74);

    /// <param name="reading">The meter's reading at the tap.</param>
    /// <param name="multiplier">The share of the full height.</param>
    public static Vector3 Launch(Shot shot, float reading, float multiplier)
    {
        var session = Data.Session;
        var power = session.GetUpgradeValue(Upgrade.Power);
        var forward = SpeedPerUpgradeValue * session.GetUpgradeValue(Upgrade.Speed);
        var isPerfect = shot == Shot.Perfect;
        var sideways = isPerfect ? 0 : DriftPerReading * reading;
        if (session.GetUpgradeLevel(Upgrade.Power) < PowerLevelOfFullHeight)
        {
            Log.Info((isPerfect ? "Entered OVer here" : "Non Perfect OVer here") + Dots);
            return new Vector3(sideways, SpeedPerUpgradeValue * power * multiplier, forward);
        }
        Log.Info((isPerfect ? "Perfect OVer here" : "here") + Dots);
        return new Vector3(sideways, FullHeight * multiplier, forward + (power - PowerOfFullHeight));
    }

    /// <summary>The speed that a bounce tap adds, up and forward alike. Each tap of a delivery is weaker than the last.</summary>
    public static Vector3 BounceTap(int tapsLeft)
    {
        var isCrazy = Data.Session.GetSpecialPower(SpecialPowerType.CrazyBall) >= 1;
        Log.Info(isCrazy ? "Added Tap Force With Crazy Ball Effect" : "Added Tap Force");
        var levels = Data.Session.GetUpgradeLevel(Upgrade.Bounce) + BounceLevelsGranted;
        return new Vector3(0, 1, 1) * (tapsLeft / TapsPerUnit * (isCrazy ? CrazyBallFactor : 1) * levels * TapStrength);
    }
}
