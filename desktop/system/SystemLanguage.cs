using static SDL.SDL3;

namespace Hollowtide.Desktop;

/// <summary>The language that the player's desktop is set to. The process itself runs with no culture data to ask.</summary>
internal static class SystemLanguage
{
    private const string Known = "af:Afrikaans ar:Arabic be:Belarusian bg:Bulgarian bn:Bengali ca:Catalan cs:Czech da:Danish "
        + "de:German el:Greek en:English es:Spanish et:Estonian eu:Basque fi:Finnish fr:French he:Hebrew hi:Hindi hu:Hungarian "
        + "id:Indonesian is:Icelandic it:Italian ja:Japanese ko:Korean lt:Lithuanian lv:Latvian nb:Norwegian nl:Dutch "
        + "nn:Norwegian pl:Polish pt:Portuguese ro:Romanian ru:Russian sk:Slovak sl:Slovenian sv:Swedish ta:Tamil te:Telugu "
        + "th:Thai tr:Turkish uk:Ukrainian ur:Urdu vi:Vietnamese zh:Chinese";

    /// <summary>In English; "English" when the desktop does not say, or names one that is not known here.</summary>
    public static unsafe string Name
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var code = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
            SDL_free(locales);
            return Array.Find(Known.Split(' '), entry => entry[..2] == code)?[3..] ?? "English";
        }
    }
}
