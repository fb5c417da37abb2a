namespace QZPlugins;

/// <summary>An event for the maker's analytics service.</summary>
public class QZAEventBase
{
    private const int ParameterCount = 25;

    private readonly string?[] parameters = new string?[ParameterCount];

    public QZAEventBase() => networkState = Util.IsNetworkAvailable() ? "online" : "offline";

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

    /// <summary>The free parameters, numbered from 1 to 25.</summary>
    public string? this[int number]
    {
        get => parameters[number - 1] ?? "";
        set => parameters[number - 1] = value;
    }

    /// <summary>The sub-event and all parameters, joined by semicolons. The priority does not change it.</summary>
    public string AppendSemiColonsInSubEvent(EventPriority eventPriority) =>
        subEventName = $"{subEvent};{string.Join(';', parameters)}";

    /// <summary>Only joins the text: a plain record has nowhere to go.</summary>
    public void Send(EventPriority eventPriority) => AppendSemiColonsInSubEvent(eventPriority);

    public override string ToString() =>
        $"EventName:{name}, SubEvent:{subEventName}, CurrencyName: {currencyName}, CurrencyValue:{currencyValue}, AccountBalance{accountBalance}";
}
