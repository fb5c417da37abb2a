/*
 * Holds the player's choices, powers, switches and unlocks in memory, and writes changes through
 * to EncryptedPrefs in the setter methods. Unlocks take the opposite way: they are saved first,
 * and SetUnlockedCharacters then reads both arrays back. Until that method has run, every
 * character counts as locked. The two AtStart methods restore the wheel's and the bag's
 * availability and end the matching timer if the prize is ready.
 */
namespace Hollowtide;

// What the player has chosen, unlocked, won and switched.
public sealed partial class SessionData
{
    /// <summary>
    /// One slot for each enum value, found by its number, which works while the numbers run from 0
    /// without gaps.
    /// </summary>
    private readonly int[] friendUnlocked = new int[Enum.GetValues<Character>().Length];
    private readonly int[] villainUnlocked = new int[Enum.GetValues<Villain>().Length];

    public int batSelected { get; private set; }

    public int ballSelected { get; private set; }

    public int friendSelected { get; private set; }

    public int villainSelected { get; private set; }

    public int ZoneSlow { get; private set; }

    public int CrazyBall { get; private set; }

    public int MagicalBat { get; private set; }

    public int NoBall { get; private set; }

    public bool NoAds { get; private set; }

    /// <summary>
    /// Sound and music start as on, and stay so until something sets them.
    /// </summary>
    public int soundOn { get; private set; } = 1;

    public int musicOn { get; private set; } = 1;

    public bool isFirstRun { get; private set; }

    public int CurrentTutorialNumber { get; private set; }

    /// <summary>
    /// Setting this or isBagAvailable changes memory only; the saved flag has to be written
    /// separately.
    /// </summary>
    public bool isSpinAvailable { get; set; }

    public bool isBagAvailable { get; set; }

    public int GetSelectedBat() => batSelected;

    /// <summary>
    /// The assignment inside the argument gives memory and save the same value. The other selection
    /// setters work alike.
    /// </summary>
    public void SetSelectedBat(int index) => EncryptedPrefs.SetInt(batSelectedString, batSelected = index);

    public int GetSelectedBall() => ballSelected;

    public void SetSelectedBall(int index) => EncryptedPrefs.SetInt(ballSelectedString, ballSelected = index);

    public int GetSelectedFriend() => friendSelected;

    public void SetSelectedFriend(int index) => EncryptedPrefs.SetInt(friendSelectedString, friendSelected = index);

    public int GetSelectedVillain()
    {
        Log.Info($"Selected bowler: {villainSelected}");
        return villainSelected;
    }

    public void SetSelectedVillain(int index)
    {
        Log.Info($"Selecting bowler: {index}");
        EncryptedPrefs.SetInt(villainSelectedString, villainSelected = index);
    }

    /// <summary>
    /// Any value but 0 counts as unlocked. An index outside the enum's range throws.
    /// </summary>
    public bool IsFriendUnlocked(int index) => friendUnlocked[index] != 0;

    public bool IsVillainUnlocked(int index) => villainUnlocked[index] != 0;

    /// <summary>
    /// Friend 3 is saved under the prefix followed by 3, the same key that SetUnlockedCharacters
    /// reads.
    /// </summary>
    public void UnlockFriend(int index) => Unlock(friendUnlockedString + index);

    public void UnlockVillain(int index) => Unlock(villainUnlockedString + index);

    public void UnlockAll() => SaveEveryUnlockAs(1);

    /// <summary>Reads the unlocks from the save.</summary>
    public void SetUnlockedCharacters()
    {
        // A value that is missing or fails its check reads as 0, so that character is locked.
        for (var i = 0; i < friendUnlocked.Length; i++)
            friendUnlocked[i] = EncryptedPrefs.GetInt(friendUnlockedString + i);
        for (var i = 0; i < villainUnlocked.Length; i++)
            villainUnlocked[i] = EncryptedPrefs.GetInt(villainUnlockedString + i);
    }

    /// <summary>
    /// Gives -1 for a power that is not kept here, which differs from 0 for one that has run out.
    /// </summary>
    public int GetSpecialPower(SpecialPowerType power) => power switch
    {
        SpecialPowerType.ZoneSlow => ZoneSlow,
        SpecialPowerType.MagicalBat => MagicalBat,
        SpecialPowerType.NoBall => NoBall,
        SpecialPowerType.CrazyBall => CrazyBall,
        SpecialPowerType.NoAds => NoAds ? 1 : 0,
        _ => -1,
    };

    public void SetSpecialPower(SpecialPowerType power, int value)
    {
        // A power without a case is ignored, and nothing is saved.
        switch (power)
        {
            case SpecialPowerType.ZoneSlow: EncryptedPrefs.SetInt(SaveKeys.ZoneSlowPower, ZoneSlow = value); break;
            case SpecialPowerType.MagicalBat: EncryptedPrefs.SetInt(SaveKeys.MagicalBatPower, MagicalBat = value); break;
            case SpecialPowerType.NoBall: EncryptedPrefs.SetInt(SaveKeys.NoBallPower, NoBall = value); break;
            case SpecialPowerType.CrazyBall: EncryptedPrefs.SetInt(SaveKeys.CrazyBallPower, CrazyBall = value); break;
            case SpecialPowerType.NoAds:
                // Only 1 switches advertisements off. Any other number, such as 2, is saved as 0,
                // so memory and save agree.
                NoAds = value == 1;
                EncryptedPrefs.SetInt(SaveKeys.NoAds, NoAds ? 1 : 0);
                break;
        }
    }

    public int GetSound() => soundOn;

    public void SetSound(int isOn) => EncryptedPrefs.SetInt(soundString, soundOn = isOn);

    public int GetMusic() => musicOn;

    public void SetMusic(int isOn) => EncryptedPrefs.SetInt(musicString, musicOn = isOn);

    public string GetSoundKey() => soundString;

    public string GetMusicKey() => musicString;

    public bool getFirstRunStatus() => isFirstRun;

    public void setFirstRunStatus(int status)
    {
        // The status is saved as given: 2 leaves the flag false, yet 2 is what the save holds.
        isFirstRun = status == 1;
        EncryptedPrefs.SetInt(SaveKeys.FirstRun, status);
    }

    public int GetCurrentTutorialNumber() => CurrentTutorialNumber;

    public void SetCurrentTutorialNumber(int number) =>
        EncryptedPrefs.SetInt(SaveKeys.CurrentTutorialNumber, CurrentTutorialNumber = number);

    public void SetSpinWheelAvailblityAtStart()
    {
        // The default of 1 gives a new player a spin at once. A stored flag that fails its check
        // has the same effect.
        isSpinAvailable = EncryptedPrefs.GetInt(SaveKeys.IsSpinAvailable, 1) == 1;
        // With no TimeManager present the flag is still set, and only the timer call is skipped.
        if (isSpinAvailable)
            TimeManager.Current?.EndSpinTimer();
    }

    public void SetBagAvailblityAtStart()
    {
        // Works like the wheel: a missing flag means that a bag is ready.
        isBagAvailable = EncryptedPrefs.GetInt(SaveKeys.IsBagAvailable, 1) == 1;
        if (isBagAvailable)
            TimeManager.Current?.EndBagTimer();
    }

    private void Unlock(string key)
    {
        EncryptedPrefs.SetInt(key, 1);
        // Reading everything back keeps the arrays a mirror of the save, so IsFriendUnlocked and
        // IsVillainUnlocked see the change at once.
        SetUnlockedCharacters();
    }

    private void SaveEveryUnlockAs(int value)
    {
        // The arrays only supply the number of characters here; their contents change in the last
        // step, when the save is read back.
        for (var i = 0; i < friendUnlocked.Length; i++)
            EncryptedPrefs.SetInt(friendUnlockedString + i, value);
        for (var i = 0; i < villainUnlocked.Length; i++)
            EncryptedPrefs.SetInt(villainUnlockedString + i, value);
        SetUnlockedCharacters();
    }
}
