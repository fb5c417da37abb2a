namespace QZPlugins;

// What is granted and what may be asked. A query that fails answers false.
public sealed partial class AndroidPermissionUtil
{
    public const string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PERMISSION_CAMERA = "android.permission.CAMERA";
    public const string PERMISSION_RECORD_AUDIO = "android.permission.RECORD_AUDIO";
    public const string PERMISSION_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string PERMISSION_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";

    public const string CLASS_PERMISSION_UTIL = "com.quenzilgames.plugins.utilities.PermissionUtil";
    public const string CLASS_PERMISSION_MANAGER = "com.quenzilgames.plugins.permission.PermissionManager";

    private static readonly JavaClass PermissionUtil = new JavaClass(CLASS_PERMISSION_UTIL).WithContext;
    private static readonly JavaClass Manager = new JavaClass(CLASS_PERMISSION_MANAGER).WithContext;

    public static bool IsPermissionGranted(string permission) =>
        JavaClass.Util.WithContext.Ask<bool>("isPermissionGranted", permission);

    public static bool CanAskForPermission(string permission) => PermissionUtil.Ask<bool>("canAskForPermission", permission);

    public static bool CanAskPermissionRational(string permission) =>
        PermissionUtil.Ask<bool>("canAskPermissionRational", permission);

    public static bool IsAllRequiredPermissionsGranted() => Manager.Ask<bool>("isAllRequiredPermissionsGranted");

    public static bool IsPermissionExistInManifest(string permissionName) =>
        Manager.Ask<bool>("isPermissionExistInManifest", permissionName);

    public static bool CanAskPermissionFromUser(string permissionName) => Manager.Ask<bool>("canAskPermission", permissionName);

    public static bool CanAskLocationPermissionFromUser() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && CanAskPermissionFromUser(PERMISSION_FINE_LOCATION);

    public static bool IsLocationPermissionGranted() =>
        IsPermissionExistInManifest(PERMISSION_FINE_LOCATION) && IsPermissionGranted(PERMISSION_FINE_LOCATION);

    public static bool IsAllPermissionsGranted(params string[] permissions) => permissions.All(IsPermissionGranted);

    public static bool IsAnyPermissionsGranted(params string[] permissions) => permissions.Any(IsPermissionGranted);
}
