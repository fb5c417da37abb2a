namespace QZPlugins;

/// <summary>The player's answer about one permission.</summary>
public sealed class PermissionData
{
    public const string KEY_PERMISSION = "permission";

    /// <summary>Sent by the older flow, and not read: whether it was granted is asked afresh.</summary>
    public const string KEY_GRANT_RESULT = "grantResult";

    public const string KEY_IS_RATIONAL_ASKED = "isRationalAsked";
    public const string KEY_CAN_SHOW_RATIONAL_DIALOG = "canShowRationalDialog";
    public const string KEY_IS_EXIT_CLICKED = "isExitClicked";

    public string? permission { get; init; }

    public bool isRationalAsked { get; init; }

    public bool isExitClicked { get; init; }

    public string? displayableName { get; init; }

    /// <summary>The permission's full name, in a selective answer.</summary>
    public string? name { get; init; }

    public bool hasAskedAlready { get; init; }

    public bool isRequired { get; init; }

    public bool canShowRationalDialog { get; init; }

    public string? Permission => permission;

    public bool IsRationalAsked => isRationalAsked;

    public bool CanShowRationalDialog => canShowRationalDialog;

    public override string ToString() => JsonHelper.SerializeObject(this) ?? "";

    internal static PermissionData From(ValueMap answer) => new()
    {
        permission = Util.GetStringFromJson(answer, KEY_PERMISSION, null),
        isRationalAsked = Util.GetBoolFromJson(answer, KEY_IS_RATIONAL_ASKED, false),
        canShowRationalDialog = Util.GetBoolFromJson(answer, KEY_CAN_SHOW_RATIONAL_DIALOG, false),
        isExitClicked = Util.GetBoolFromJson(answer, KEY_IS_EXIT_CLICKED, false),
    };
}
