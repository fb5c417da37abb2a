using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace QZPlugins.Utilities;

// Values out of a parsed JSON object, and conversions from text. A number of the wrong kind is a failure for the caller.
public static partial class Util
{
    public static object? GetObjectFromJson(ValueMap jsonData, string key, object? defValue = null) =>
        jsonData.GetValueOrDefault(key, defValue);

    [return: NotNullIfNotNull(nameof(defValue))]
    public static string? GetStringFromJson(ValueMap jsonData, string key, string? defValue) =>
        GetValueFromDictonary(jsonData, key).Or(defValue);

    public static int GetIntFromJson(ValueMap jsonData, string key, int defValue) =>
        Convert.ToInt32(GetObjectFromJson(jsonData, key, defValue));

    public static float GetFloatFromJson(ValueMap jsonData, string key, float defValue) =>
        Convert.ToSingle(GetObjectFromJson(jsonData, key, defValue));

    public static long GetLongFromJson(ValueMap jsonData, string key, long defValue) =>
        (long)GetObjectFromJson(jsonData, key, defValue)!;

    public static bool GetBoolFromJson(ValueMap jsonData, string key, bool defValue) =>
        Attempt.Get(() => (bool)GetObjectFromJson(jsonData, key, defValue)!, defValue, Attempt.Warn);

    public static string? GetValueFromDictonary(ValueMap dict, string key) => PlainJson.TextOf(dict.GetValueOrDefault(key));

    /// <summary>Whether a member's text is the given word, apart from case and white space around it.</summary>
    public static bool JsonSays(ValueMap jsonData, string key, string word) =>
        word.Equals(GetValueFromDictonary(jsonData, key)?.Trim(), StringComparison.OrdinalIgnoreCase);

    public static T ConvertStringTo<T>(string? value, T defaultValue) => value.IsEmpty()
        ? defaultValue
        : Attempt.Get(() => (T)TypeDescriptor.GetConverter(typeof(T)).ConvertFromString(value)!, defaultValue);

    public static T ParseEnum<T>(string? value) where T : struct, Enum =>
        Enum.TryParse<T>(value, out var member) ? member : default;

    /// <summary>A member without a description is a failure for the caller.</summary>
    public static string GetDescription(Enum value) =>
        EnumUtils.DescriptionOf(value) ?? throw new ArgumentException($"{value} has no description.", nameof(value));

    public static string? CallFunction(Type classType, string functionName)
    {
        QZPluginsLogs.Log($"Class: {classType}, FunctionName: {functionName}");
        const BindingFlags PublicStatic = BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Static;
        return Attempt.OrNull(() => classType.InvokeMember(functionName, PublicStatic, null, null, null)?.ToString());
    }

    public static void putFloatInPref(string key, float value) => QZPlayerPref.SetFloat(key, value);

    public static void putIntInPref(string key, int value) => QZPlayerPref.SetInt(key, value);

    public static void putStringInPref(string key, string? value) => QZPlayerPref.SetString(key, value);

    public static void DeleteAllPrefebData() => QZPlayerPref.DeleteAll();
}
