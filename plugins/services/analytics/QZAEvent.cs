namespace QZPlugins;

/// <summary>An analytics event that can send itself.</summary>
public sealed class QZAEvent : QZAEventBase
{
    public void Send() =>
        QZPluginsManager.SendAnalyticsEvent(
            name, AppendSemiColonsInSubEvent(EventPriority.NORMAL), currencyName, currencyValue, accountBalance);
}
