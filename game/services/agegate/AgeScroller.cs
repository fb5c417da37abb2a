using Hollowtide;
using QZPlugins;

namespace AgeGate;

/// <summary>
/// The age gate: a wheel of birth years. It opens on a row of dashes, which cannot be chosen, so that no answer is suggested.
/// The wheel's values run one past the newest year, because the dashes take up a value.
/// </summary>
public sealed class AgeScroller : Component
{
    /// <summary>The remote whole number that could give the legal age; the gate takes the usual one without asking.</summary>
    public const string LEGAL_AGE_KEY = "Legal_Age";

    private const string DASH_STRING = "----";
    private const int Centre = 2;
    private const float scrollSpeed = 10, SecondsBetweenRepeats = 0.2f;

    private AgeCell[] cells = [];
    // The year in which the wheel was laid out. Its rows, the dash among them, stand for ages counted from that year.
    private int thisYear, maxYear, dashValue, buttonDown;
    private float buttonTimer;
    private int centerCellIndex = Centre;

    public int minYear { get; init; } = 1900;

    /// <summary>The dashes part the ages up to this one from the older ones.</summary>
    public int dashAfterAge { get; set; } = (int)AgeGateManager.UsualLegalAge;

    /// <summary>Imposes the usual legal age, on the wheel and in the preferences.</summary>
    public bool webSync { get; init; }

    public Vector3 inActiveScale { get; init; } = Vector3.One;

    public required Colour activeColor { get; init; }

    public required Colour inActiveColor { get; init; }

    /// <summary>Five, from the top down, as are the way-points.</summary>
    public required Text[] cellTexts { get; init; }

    public required Vector2[] wayPoints { get; init; }

    /// <summary>The way-point of each cell when the wheel opens.</summary>
    public int[] targets { get; init; } = [0, 1, 2, 3, 4];

    public required SceneObject activeButton { get; init; }

    public required SceneObject disabledButton { get; init; }

    public required SoundSource tapSfx { get; init; }

    public required SerializableEvent OnMinorAgeSelection { get; init; }

    private int CentreValue => cells[centerCellIndex].YearValue;

    // The value at the top of the opening wheel, two above the dashes.
    private int startIndex => dashValue + Centre;

    /// <param name="down">1 brings in later years, and -1 earlier ones.</param>
    public void ButtonDown(int down)
    {
        buttonDown = down;
        Scroll(down);
    }

    public void ButtonReleased() => (buttonTimer, buttonDown) = (0, 0);

    public void SelectAge()
    {
        PlayTap();
        OnSelectAgeAndroidPermission();
        Object.Active = false;
    }

    public void OnHyperlinBtnClick(string link)
    {
        PlayTap();
        Links.Open(link);
    }

    protected override void OnWake()
    {
        if (webSync)
            AgeGateManager.LegalAge = dashAfterAge = (int)AgeGateManager.UsualLegalAge;
        var year = thisYear = WallClock.Now.Year;
        (maxYear, dashValue) = (dashAfterAge > 0 ? year : year + 1 - dashAfterAge, year - dashAfterAge);
        cells = [.. cellTexts.Select((label, i) => new AgeCell(label, i))];
        foreach (var cell in cells)
        {
            SetValue(cell, startIndex - cell.TargetIndex);
            Glide(cell, targets[cell.TargetIndex], share: 1);
        }
        ShowSelectButton();
    }

    protected override void OnFrame()
    {
        if (buttonDown != 0 && (buttonTimer += GameTime.Delta) >= SecondsBetweenRepeats)
        {
            buttonTimer = 0;
            Scroll(buttonDown);
        }
        if (Input.Wheel != 0)
            Scroll(Math.Sign(Input.Wheel));
        foreach (var cell in cells)
        {
            var hasWrapped = Math.Abs(cell.TargetIndex - cell.CurrentIndex) == cells.Length - 1;
            Glide(cell, cell.TargetIndex, hasWrapped ? 1 : Math.Min(1, scrollSpeed * GameTime.Delta));
        }
    }

    private void Scroll(int dir)
    {
        PlayTap();
        for (var index = 0; index < cells.Length; index++)
        {
            var (cell, next) = (cells[index], cells[index].TargetIndex + dir);
            cell.TargetIndex = (next + cells.Length) % cells.Length;
            if (cell.TargetIndex != next)
                SetValue(cell, GetNextYearValue(dir * cells.Length, index));
            else if (next == Centre)
                centerCellIndex = index;
        }
        ShowSelectButton();
    }

    /// <summary>The value that many rows on from the cell's, round the ring of years and the dashes.</summary>
    private int GetNextYearValue(int dir, int index)
    {
        var (value, count) = (cells[index].YearValue + dir, maxYear - minYear + 2);
        return value > maxYear + 1 ? value - count : value < minYear ? value + count : value;
    }

    private string GetCellCaption(int value) => value == dashValue ? DASH_STRING : $"{YearOf(value)}";

    private void SetValue(AgeCell cell, int value) => (cell.YearValue, cell.cell.Value) = (value, GetCellCaption(value));

    private int YearOf(int value) => value < dashValue ? value : value - 1;

    private void ShowSelectButton() => (activeButton.Active, disabledButton.Active) = (CentreValue != dashValue, CentreValue == dashValue);

    private void Glide(AgeCell cell, int wayPoint, float share)
    {
        var (label, isChosen) = (cell.cell, cell.TargetIndex == Centre);
        var rect = label.Object.Get<ScreenRect>();
        rect.Position = Vector2.Lerp(rect.Position, wayPoints[wayPoint], share);
        label.Colour = Colour.Mix(label.Colour, isChosen ? activeColor : inActiveColor, share);
        label.Object.LocalScale = Vector3.Lerp(label.Object.LocalScale, isChosen ? Vector3.One : inActiveScale, share);
    }

    private void PlayTap()
    {
        if (Preferences.GetInt("sfx", 1) != 0)
            tapSfx.Play();
    }

    private void OnSelectAgeAndroidPermission()
    {
        var age = thisYear - YearOf(CentreValue);
        AgeGateManager.Age = age;
        Log.Info($"User Age is {age}");
        FirebaseAnalyticsHandler.Instance.AddAnalyticsEvent($"User_Age_{age}");
        if (age < AgeGateManager.LegalAge)
        {
            OnMinorAgeSelection.Invoke();
            return;
        }
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = _ => Object.Active = false;
        QZPluginsManager.InitializeUtilClasses();
        AndroidPermissionUtil.AskAndroidPermissionsOnStart();
        SplashScreenLoader.GoOnToTheTerms();
    }
}
