namespace QZPlugins.PricingTool;

/// <summary>A catalogue: items by name.</summary>
public sealed class ItemCollection : Dictionary<string, Item>
{
    public ItemCollection() { }

    public ItemCollection(IDictionary<string, Item> items) : base(items) { }

    /// <summary>From the catalogue in force, so that one kept from before a refresh gives no stale price.</summary>
    public Item? GetItem(string itemName) => PricingTool.Instance.finalPricingItems?.GetValueOrDefault(itemName);

    /// <summary>
    /// Reads the service's list, which may come wrapped as one JSON string. Of two items with one name the first counts;
    /// an item without a name is a failure for the caller.
    /// </summary>
    internal static ItemCollection? Parse(string json)
    {
        var answer = PlainJson.Parse(json) switch
        {
            ValueMap plain => plain,
            string wrapped => PlainJson.ParseObject(wrapped),
            _ => PlainJson.ParseObject(json.Replace("\\\"", "\"").Trim('"')),
        };
        return QZJsonHelper.Deserialize<List<Item>>(PlainJson.Write(answer?.GetValueOrDefault("Items"))) is { } items
            ? new(items.DistinctBy(item => item.ItemName).ToDictionary(item => item.ItemName!))
            : null;
    }
}
