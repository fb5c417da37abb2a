namespace QZPlugins;

/// <summary>The words of the system's prompts for the location permission and the location service.</summary>
public readonly record struct LocationPopupParams(
    string? permissionDisabledTitle, string? permissionDisabledMsg, string? serviceDisabledTitle, string? serviceDisabledMsg,
    string? appSettingsEducationalMsg, string? appSettingText, string? settingsText, string? cancelText, string? okText);
