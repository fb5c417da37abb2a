/*
 * Holds one catalogue entry as raw fields and offers typed views over them: flags read from text,
 * and a price and currency per tier read from two maps. Each tier property hands its own name to
 * the shared helpers through CallerMemberName, and that name is the key in the map. Reading a tier
 * that is absent gives 0 or empty text rather than an error.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace QZPlugins.PricingTool;

/// <summary>One entry of the catalogue, with a price and a currency for each of eleven tiers.</summary>
public sealed class Item : JsonRecord
{
    /// <summary>
    /// These equal the names of the last tier's properties, and so its keys in the two maps.
    /// </summary>
    public const string CURRENCY_11 = "Currency11", PRICE_11 = "Price11";

    public long ItemId;
    public string? Category;
    public string? Extra_1, Extra_2, Extra_3, Extra_4, Extra_5, Extra_6, Extra_7, Extra_8, Extra_9, Extra_10;
    public string? newItem, HotSelling, ItemName, OnSale, IsDiscounted, DiscountValue;
    /// <summary>
    /// The tier setters do not create a map: while Currency or Price is null, what is set through
    /// them is dropped, so assign the map first.
    /// </summary>
    public Dictionary<string, string?>? Currency;
    public Dictionary<string, int>? Price;
    public int Order, Quantity;

    public bool IsOnSale => IsYes(OnSale);

    public bool IsNewItem => IsYes(newItem);

    public bool IsHotSelling => IsYes(HotSelling);

    /// <summary>
    /// Writes lower-case "y" or "n" back into the raw text field, which IsYes then reads.
    /// </summary>
    public bool IsOnDiscount { get => IsYes(IsDiscounted); set => IsDiscounted = value ? "y" : "n"; }

    /// <summary>
    /// Null may be assigned, and is read back as empty text.
    /// </summary>
    [AllowNull]
    public string Discount { get => DiscountValue ?? ""; set => DiscountValue = value; }

    public string? Name => ItemName;

    /// <summary>
    /// Setting Price3 to 250 stores 250 under the key "Price3". Renaming a tier property therefore
    /// changes the key it reads and writes.
    /// </summary>
    public int Price1 { get => GetPrice(); set => Set(Price, value); }
    public int Price2 { get => GetPrice(); set => Set(Price, value); }
    public int Price3 { get => GetPrice(); set => Set(Price, value); }
    public int Price4 { get => GetPrice(); set => Set(Price, value); }
    public int Price5 { get => GetPrice(); set => Set(Price, value); }
    public int Price6 { get => GetPrice(); set => Set(Price, value); }
    public int Price7 { get => GetPrice(); set => Set(Price, value); }
    public int Price8 { get => GetPrice(); set => Set(Price, value); }
    public int Price9 { get => GetPrice(); set => Set(Price, value); }
    public int Price10 { get => GetPrice(); set => Set(Price, value); }
    public int Price11 { get => GetPrice(); set => Set(Price, value); }

    public string Currency1 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency2 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency3 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency4 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency5 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency6 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency7 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency8 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency9 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency10 { get => GetCurrency(); set => Set(Currency, value); }
    public string Currency11 { get => GetCurrency(); set => Set(Currency, value); }

    /// <summary>
    /// Only the single letter counts: "yes", "1", empty text and null all read as false.
    /// </summary>
    private static bool IsYes(string? flag) => flag is "y" or "Y";

    // A tier's key in its map is the name of its property.
    private static void Set<T>(Dictionary<string, T>? tiers, T value, [CallerMemberName] string tier = "") => tiers?[tier] = value;

    /// <summary>
    /// A missing map and a missing key both give 0, so a result of 0 does not tell an absent price
    /// from a stored zero.
    /// </summary>
    private int GetPrice([CallerMemberName] string tier = "") => Price?.GetValueOrDefault(tier) ?? 0;

    /// <summary>
    /// A currency stored as null reads as empty text, just as a missing one does.
    /// </summary>
    private string GetCurrency([CallerMemberName] string tier = "") => Currency?.GetValueOrDefault(tier) ?? "";
}
