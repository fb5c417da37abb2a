namespace QZPlugins;

/// <summary>The base of an analytics sender that a game installs itself.</summary>
public abstract class QZAManager
{
    private static QZAManager? installed;

    public static void SetInstance(QZAManager instance) => installed = instance;

    public static void SendQZA(QZAEventBase analyticsEvent)
    {
        if (installed is null)
            QZPluginsLogs.Log("QZAManager.SendQZA()->>Instance is null");
        else
            installed.SendQZA_Abstract(analyticsEvent.name, analyticsEvent.AppendSemiColonsInSubEvent(EventPriority.NORMAL));
    }

    protected abstract void SendQZA_Abstract(string eventName, string subEvent);
}
