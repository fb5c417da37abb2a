namespace Hollowtide;

/// <summary>The wheel, its button and the countdown to the next free spin. It cannot be left while the wheel turns.</summary>
public sealed class PopupSpinWheel : DiamondPopup
{
    private const int Free = -1;

    public required SpinWheel _SpinWheel { get; init; }

    /// <summary>The segments' labels, in the order of the table.</summary>
    public required Text[] SpinWheelTexts { get; init; }

    public required Button btnSpin { get; init; }

    /// <summary>The button's face for a free spin.</summary>
    public required Picture _Spin { get; init; }

    /// <summary>The button's face for a spin by video.</summary>
    public required Picture _Respin { get; init; }

    public required SceneObject TimerBox { get; init; }

    public required Text TimeText { get; init; }

    private LiveLabel Countdown =>
        field ??= new(TimeText, seconds => seconds == Free ? "Free Spin!" : Helper.HoursMinutesAndSeconds(seconds));

    public override void Show()
    {
        base.Show();
        PopulateSpinWheelValues();
    }

    public override void Hide()
    {
        if (!_SpinWheel.spinning)
            base.Hide();
    }

    public void PopulateSpinWheelValues()
    {
        for (var i = 0; i < SpinWheelTexts.Length; i++)
            SpinWheelTexts[i].Value = $"{_SpinWheel._SpinWheelData[i].Quantity} x";
    }

    public void OnClickSpinBtn()
    {
        _SpinWheel.OnSpin();
        btnSpin.Interactable = !_SpinWheel.spinning;
    }

    /// <summary>The reward of the video.</summary>
    public void ReSpinAdCallBack()
    {
        EncryptedPrefs.SetInt(SaveKeys.IsSpinAvailable, 1);
        Data.Session.isSpinAvailable = true;
        TimeManager.Instance.EndSpinTimer();
    }

    protected override void OnFrame()
    {
        if (!isActive || !TimeManager.Instance.areValuesSet)
            return;
        var (isFree, face) = (Data.Session.isSpinAvailable, btnSpin.Object.Get<Image>());
        if (!isFree && face.Picture != _Respin)
            Log.Info("Respin true");
        (face.Picture, btnSpin.Interactable) = (isFree ? _Spin : _Respin, !_SpinWheel.spinning);
        TimerBox.Active = !isFree;
        Countdown.Show(isFree ? Free : Math.Max(0, TimeManager.Instance.spinSecondCounter));
    }
}
