using System.Diagnostics.CodeAnalysis;

namespace QZPlugins;

/// <summary>Throughout the framework, a missing text and an empty one mean the same.</summary>
public static class Texts
{
    public static bool IsEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? Or(this string? text, string? fallback) => text.IsEmpty() ? fallback : text;
}
