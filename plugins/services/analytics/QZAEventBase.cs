namespace QZPlugins;

/// <summary>An event for the maker's analytics service.</summary>
public class QZAEventBase
{
    /// <summary>The free parameters.</summary>
    public string? param_1 = "", param_2 = "", param_3 = "", param_4 = "", param_5 = "", param_6 = "", param_7 = "",
        param_8 = "", param_9 = "", param_10 = "", param_11 = "", param_12 = "", param_13 = "", param_14 = "", param_15 = "",
        param_16 = "", param_17 = "", param_18 = "", param_19 = "", param_20 = "", param_21 = "", param_22 = "", param_23 = "",
        param_24 = "", param_25 = "";

    public QZAEventBase() => networkState = Util.IsNetworkAvailable() ? QZAEventKeys.ONLINE : QZAEventKeys.OFFLINE;

    public QZAEventBase(
        string name, string subEvent, string currencyName, string currencyValue, string accountBalance, string timeStamp)
    {
        (this.name, this.subEvent, this.timeStamp) = (name, subEvent, timeStamp);
        (this.currencyName, this.currencyValue, this.accountBalance) = (currencyName, currencyValue, accountBalance);
        gameVersion = DeviceInfoManager.GetBuildVersion() ?? "";
    }

    public string name { get; set; } = "";
    public string? subEvent { get; set; } = "";
    public string accountBalance { get; set; } = "";
    public string currencyName { get; set; } = "";
    public string currencyValue { get; set; } = "";
    public string timeStamp { get; set; } = "";
    public string networkState { get; set; } = "";
    public string gameVersion { get; set; } = "";

    /// <summary>The text that <see cref="AppendSemiColonsInSubEvent"/> made last.</summary>
    public string subEventName { get; private set; } = "";

    /// <summary>The sub-event and all parameters, joined by semicolons. The priority does not change it.</summary>
    public string AppendSemiColonsInSubEvent(EventPriority eventPriority) => subEventName = string.Join(';', subEvent,
        param_1, param_2, param_3, param_4, param_5, param_6, param_7, param_8, param_9, param_10, param_11, param_12, param_13,
        param_14, param_15, param_16, param_17, param_18, param_19, param_20, param_21, param_22, param_23, param_24, param_25);

    /// <summary>Only joins the text: a plain record has nowhere to go.</summary>
    public void Send(EventPriority eventPriority) => AppendSemiColonsInSubEvent(eventPriority);

    public override string ToString() =>
        $"EventName:{name}, SubEvent:{subEventName}, CurrencyName: {currencyName}, "
        + $"CurrencyValue:{currencyValue}, AccountBalance{accountBalance}";
}
