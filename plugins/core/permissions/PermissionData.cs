namespace QZPlugins;

/// <summary>The player's answer about one permission.</summary>
public sealed class PermissionData
{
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
        permission = Util.GetStringFromJson(answer, "permission", null),
        isRationalAsked = Util.GetBoolFromJson(answer, "isRationalAsked", false),
        canShowRationalDialog = Util.GetBoolFromJson(answer, "canShowRationalDialog", false),
        isExitClicked = Util.GetBoolFromJson(answer, "isExitClicked", false),
    };
}
