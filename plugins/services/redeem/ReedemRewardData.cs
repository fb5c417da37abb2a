/*
 * Keeps one code's outcome under preference keys built from its id. DeveloperData, IsCollected and
 * DidSendAckToServer go to the preferences on each read and write, so two objects with the same id
 * share them. IsError, ErrorCode and ErrorDesc live in the object and change together in Settle.
 * The constructor reads only the error code back, which is how a refusal from an earlier run is
 * recognised.
 */
namespace QZPlugins.ReedemRewardAPI;

/// <summary>The outcome of redeeming one code. All but the description is kept in the framework's preferences.</summary>
public sealed class ReedemRewardData
{
    private const string DeveloperDataKey = "_RedeemReward_DeveloperData", ErrorCodeKey = "_ErrorCode";
    private const string IsErrorKey = "_RedeemReward_IsError", IsCollectedKey = "_RedeemReward_IsCollected";
    private const string AckKey = "_RedeemReward_DidSendAckToServer";

    internal ReedemRewardData(string id)
    {
        // Key builds on Id, so this must come before the first read.
        Id = id;
        ErrorCode = (Error)QZPlayerPref.GetInt(Key(ErrorCodeKey));
        ErrorDesc = EnumUtils.DescriptionOf(ErrorCode);
    }

    public string Id { get; }

    /// <summary>What the service says the game should grant.</summary>
    public string? DeveloperData
    {
        get => QZPlayerPref.GetString(Key(DeveloperDataKey));
        internal set => QZPlayerPref.SetString(Key(DeveloperDataKey), value);
    }

    /// <summary>The game sets this once it has granted the reward. From then on the code counts as claimed.</summary>
    public bool IsCollected
    {
        get => QZPlayerPref.GetBool(Key(IsCollectedKey));
        set => QZPlayerPref.SetBool(Key(IsCollectedKey), value);
    }

    /// <summary>True until the service has said otherwise.</summary>
    public bool IsError { get; private set; } = true;

    public Error ErrorCode { get; private set; }

    public string? ErrorDesc { get; private set; }

    public bool DidSendAckToServer
    {
        get => QZPlayerPref.GetBool(Key(AckKey));
        internal set => QZPlayerPref.SetBool(Key(AckKey), value);
    }

    public ValueMap ToDictonary() => new()
    {
        [nameof(Id)] = Id,
        [nameof(DeveloperData)] = DeveloperData,
        [nameof(IsCollected)] = IsCollected,
        [nameof(IsError)] = IsError,
        [nameof(ErrorCode)] = ErrorCode,
        [nameof(ErrorDesc)] = ErrorDesc,
        [nameof(DidSendAckToServer)] = DidSendAckToServer,
    };

    /// <summary>
    /// The error code is replaced by its name in a copy of the map, such as "E003", or "0" where
    /// there is no reason. The text includes the id and the reward data, so it must stay out of
    /// logs.
    /// </summary>
    public override string ToString() => PlainJson.Write(new ValueMap(ToDictonary()) { [nameof(ErrorCode)] = ErrorCode.ToString() });

    internal void Succeed(string developerData)
    {
        DeveloperData = developerData;
        Settle(isError: false, code: 0, description: null);
    }

    /// <summary>
    /// Leaves DeveloperData as it is stored.
    /// </summary>
    internal void Fail(Error code, string? message = null) =>
        Settle(isError: true, code, message.Or(EnumUtils.DescriptionOf(code) ?? ""));

    private void Settle(bool isError, Error code, string? description)
    {
        (IsError, ErrorCode, ErrorDesc) = (isError, code, description);
        QZPlayerPref.SetInt(Key(ErrorCodeKey), (int)code);
        QZPlayerPref.SetBool(Key(IsErrorKey), isError);
    }

    /// <summary>
    /// Id A1 with the suffix _ErrorCode gives qz_A1_ErrorCode. A changed prefix or suffix would
    /// lose sight of what devices have already stored, including which codes are claimed.
    /// </summary>
    private string Key(string suffix) => $"qz_{Id}{suffix}";
}
