/*
 * Shows which bats the player's level has unlocked and lets the player pick one. Show marks the
 * tiles, writes the progress line and may start the bat lesson, while OnSelectBat saves the choice
 * before the models and the tiles are brought up to date.
 */
namespace Hollowtide;

/// <summary>The shop's page of bats. Each level unlocks one.</summary>
public sealed class ModuleBatSelection : ModuleGearSelection
{
    public required ShopEntry[] bats { get; init; }

    public required CharacterSelecter _BatChanger { get; init; }

    /// <summary>The number of unlocked bats.</summary>
    public int Limit => Math.Min(Data.Session.GetPlayerLevel(), bats.Length);

    public override void Show()
    {
        ToggleBats();
        SetUnlockCount();
        base.Show();
        if (Lesson.BatSwing.IsLearnt && !Lesson.BatShop.IsLearnt && Limit > TutorialsHandler.FirstPrize)
            TutorialsHandler.Instance.StartShopBatTutorial();
    }

    public void ToggleBats() => Mark(bats, Limit, Data.Session.GetSelectedBat());

    public void SetUnlockCount()
    {
        Log.Info($"{bats.Length}");
        var next = Limit < bats.Length ? $"Reach level {Limit + 1} to unlock next bat" : "Bravo! All the bats are Unlocked";
        WriteProgress(Limit, bats.Length, next);
    }

    public void OnSelectBat(int index)
    {
        bats[index].AnswerTap();
        // Indexes start at 0 and levels unlock by count: at level 3 the indexes 0 to 2 can be
        // chosen, and index 3 waits for level 4.
        if (index >= Limit)
        {
            Toast.Show("Selected bat is locked");
            return;
        }
        Data.Session.SetSelectedBat(index);
        Batsman.Instance.ChangeBatModel();
        _BatChanger.SetBat();
        ToggleBats();
    }
}
