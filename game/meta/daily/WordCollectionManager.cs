using UISystem;

namespace Hollowtide;

/// <summary>
/// The word of the day, the letters caught so far, and the calendar day that the word pays for. Word and day always
/// belong to the same date, which moves on only between deliveries. It all needs a network when the scene starts.
/// </summary>
public sealed class WordCollectionManager : Singleton<WordCollectionManager>
{
    private const char Open = ' ';

    private string[] ListOfWord = [];
    private DateTime today;

    /// <summary>One for each place in the word: a blank until its letter is caught.</summary>
    public char[] collectedLetters { get; private set; } = [];

    /// <summary>There is a word of the day in this run.</summary>
    public bool IsAvailable => ListOfWord.Length > 0;

    /// <summary>The word is complete and its reward has not been taken.</summary>
    public bool IsRewardWaiting => IsAvailable && isWordComplete() && !Calendar.challengeDatas.Days[currentday()].isCollected;

    private static DailyChallenge Calendar => Data.Instance.dailyChallengeData;

    public string GetTodaysWord() => IsAvailable ? ListOfWord[today.Day - 1] : "";

    public bool isWordComplete()
    {
        Log.Info($"Count of Collected Letter : {collectedLetters.Count(letter => letter != Open)}");
        Log.Info($"Length of Collected Letter : {collectedLetters.Length}");
        return !collectedLetters.Contains(Open);
    }

    /// <summary>The calendar day, from 0. It moves on by one for each new day of the month on which the game is played.</summary>
    public int currentday()
    {
        var lastPlayedOn = EncryptedPrefs.GetInt(SaveKeys.CurrentDate);
        var day = EncryptedPrefs.GetInt(SaveKeys.CurrentDay);
        if (lastPlayedOn == today.Day)
            return day;
        day = lastPlayedOn == 0 ? 0 : (day + 1) % DailyChallenge.DaysInACycle;
        EncryptedPrefs.SetInt(SaveKeys.CurrentDate, today.Day);
        EncryptedPrefs.SetInt(SaveKeys.CurrentDay, day);
        if (day == 0 && lastPlayedOn != 0)
            DailyChallenge.EndCycle();
        return day;
    }

    /// <summary>Fills the first open place of a caught letter. One that the word does not lack is ignored.</summary>
    public void CollectedLetter(char letter)
    {
        var word = GetTodaysWord();
        var place = word.IndexOf(letter);
        for (; place >= 0 && collectedLetters[place] != Open; place = word.IndexOf(letter, place + 1))
            Log.Info($"Index Found : {place}");
        if (place < 0)
            return;
        collectedLetters[place] = letter;
        SaveData();
        LetterIntrusivePopup.Instance.DrawWord();
        OfferMissingLetters();
    }

    public void LoadWords()
    {
        ListOfWord = WordList.Load() ?? [];
        if (!IsAvailable)
            Log.Error("NULL");
    }

    /// <summary>Takes the saved letters, as far as they fit the word.</summary>
    public void LoadData()
    {
        var saved = EncryptedPrefs.GetString(SaveKeys.CollectedLetters);
        collectedLetters = [.. GetTodaysWord().Select((letter, place) => saved.ElementAtOrDefault(place) == letter ? letter : Open)];
    }

    public void SaveData()
    {
        Log.Info("Savedata");
        EncryptedPrefs.SetString(SaveKeys.CollectedLetters, new string(collectedLetters));
    }

    public void DebugTodaysWord() => Log.Info(GetTodaysWord());

    protected override void OnStart()
    {
        today = WallClock.Today;
        if (Network.IsReachable)
            LoadWords();
        Preferences.SetInt(SaveKeys.NoInternet, IsAvailable ? 1 : 0);
        if (IsAvailable)
            SetUpTheDay();
    }

    protected override void OnFrame()
    {
        if (!IsAvailable || !Data.Session.IsAtTheCrease || WallClock.Today == today)
            return;
        today = WallClock.Today;
        SetUpTheDay();
        if (ViewController.Instance.GetPopup<PopupDailyChallenge>(PopupName.DailyChallenge) is { isActive: true } calendar)
            calendar.Show();
    }

    private void SetUpTheDay()
    {
        var word = GetTodaysWord();
        if (EncryptedPrefs.GetString(SaveKeys.InitialWord) == word)
        {
            LoadData();
        }
        else
        {
            collectedLetters = [.. word.Select(_ => Open)];
            EncryptedPrefs.SetString(SaveKeys.InitialWord, word);
            SaveData();
        }
        ProjectileCollectiblesSpawningHandler.Instance.Expect(word);
        OfferMissingLetters();
        Calendar.SetupDailyChallenge();
    }

    private void OfferMissingLetters() => ProjectileCollectiblesSpawningHandler.Instance.UpdateList(GetTodaysWord(), collectedLetters);
}
