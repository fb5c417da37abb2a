/*
 * Looks descriptions up by reflection on each call, without a cache; both directions rest on
 * DescriptionOf, which gives null for a member without the attribute.
 */
using System.ComponentModel;
using System.Reflection;

namespace QZPlugins.Utilities;

/// <summary>Maps the members of an enumeration to their <see cref="DescriptionAttribute"/> texts and back.</summary>
public static class EnumUtils
{
    public static string GetDescription<T>(T enumValue) where T : struct, Enum => DescriptionOf(enumValue) ?? "None";

    /// <summary>
    /// The match is exact, case included. An unknown text gives the value 0, just as a missing
    /// match does for "None".
    /// </summary>
    public static T FromDescription<T>(string description) where T : struct, Enum =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)
            .FirstOrDefault(member => DescriptionOf(member) is { } text && text == description)?.GetValue(null) as T? ?? default;

    /// <summary>
    /// A number with no declared member has no field of that name, and so gives null.
    /// </summary>
    internal static string? DescriptionOf(Enum value) => DescriptionOf(value.GetType().GetField(value.ToString()));

    private static string? DescriptionOf(FieldInfo? member) =>
        member?.GetCustomAttributes<DescriptionAttribute>().FirstOrDefault()?.Description;
}
