namespace Hollowtide;

/// <summary>The page that says what is stored and what is sent.</summary>
public sealed class PopupPrivacyPolicy : TextPage;
