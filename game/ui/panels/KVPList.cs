namespace Stonegrove;

/// <summary>Pairs of a key and a value, in the order in which they were added. A key may repeat.</summary>
public sealed class KVPList<Tkey, TValue> : List<KeyValuePair<Tkey, TValue>>
{
    public void Add(Tkey key, TValue value) => Add(KeyValuePair.Create(key, value));

    /// <summary>The value of the first pair with that key, or the default.</summary>
    public TValue? GetValueOf(KVPList<Tkey, TValue> list, Tkey key) => list.Find(pair => Equals(pair.Key, key)).Value;

    public bool Compare<T>(T x, T y) where T : class => ReferenceEquals(x, y);
}
