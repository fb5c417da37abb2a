namespace AgeGate;

/// <summary>Reports a hold on its object's button. The hold ends on release, or when the pointer slides off.</summary>
public sealed class HoldableButton : Component
{
    private bool isHeld;

    public required Action OnButtonHold { get; init; }

    public required Action OnButtonReleased { get; init; }

    private Button Button => Object.Get<Button>();

    protected override void OnWake()
    {
        Button.Pressed += Hold;
        Button.Released += LetGo;
    }

    protected override void OnFrame()
    {
        if (isHeld && Interface.ControlAt(Input.Pointer) != Button)
            LetGo();
    }

    private void Hold()
    {
        isHeld = true;
        OnButtonHold();
    }

    private void LetGo()
    {
        if (isHeld)
            OnButtonReleased();
        isHeld = false;
    }
}
