using System.ComponentModel;

namespace QZPlugins.ReedemRewardAPI;

/// <summary>Why a code was not redeemed. The service sends the name, the device stores the number, and 0 is no reason.</summary>
public enum Error
{
    [Description("Error in Network Connection")] E000 = 1,
    [Description("Invalid Request, Parameter missing")] E001,
    [Description("Entry Not Present In Database")] E002,
    [Description("Reward Already Claimed")] E003,
}
