namespace Hollowtide;

/// <summary>The saved record of which lessons the player has finished.</summary>
public static class Lessons
{
    /// <summary>
    /// Looked up by the lesson's number, so the order must match the enumeration: Upgrade is 5 and
    /// finds IsUpgradeShown. A lesson inserted in only one of them would shift the records after
    /// it.
    /// </summary>
    private static readonly string[] Flags =
    [
        SaveKeys.IsBatSwingShown, SaveKeys.IsPerfectSwingShown, SaveKeys.IsBounceShown, SaveKeys.IsBatShopShown,
        SaveKeys.IsBallShopShown, SaveKeys.IsUpgradeShown, SaveKeys.IsNoEnoughShown, SaveKeys.CheckedTut,
    ];

    extension(Lesson lesson)
    {
        public bool IsLearnt => EncryptedPrefs.GetInt(Flags[(int)lesson]) != 0;

        public void MarkLearnt() => EncryptedPrefs.SetInt(Flags[(int)lesson], 1);
    }
}
