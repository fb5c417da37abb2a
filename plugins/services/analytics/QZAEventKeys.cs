namespace QZPlugins;

/// <summary>The field names of an event as the analytics service keeps it.</summary>
public static class QZAEventKeys
{
    public const string NAME = "Name";
    public const string TIME_STAMP = "Timestamp";
    public const string SUB_EVENT_NAME = "Subevent";
    public const string CURRENCY_TYPE = "CurrencyType";
    public const string CURRENCY_VALUE = "CurrencyValue";
    public const string ACCOUNT_BALANCE = "AccountBalance";
    public const string REFERRAL_URL = "ReferralUrl";
    public const string NETWORK_STATUS = "NetworkStatus";
    public const string OFFLINE = "offline";
    public const string ONLINE = "online";
}
