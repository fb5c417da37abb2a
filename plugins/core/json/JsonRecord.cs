namespace QZPlugins.Utilities;

/// <summary>A record whose text form is its JSON.</summary>
public abstract class JsonRecord
{
    public sealed override string ToString() => QZJsonHelper.Serialize(this) ?? "";
}
