namespace AgeGate;

/// <summary>Reports a hold on its object's button. The hold ends on release, or when the pointer slides off.</summary>
public sealed class HoldableButton : Component
{
    private bool isHeld;

    public required SerializableEvent OnButtonHold { get; init; }

    public required SerializableEvent OnButtonReleased { get; init; }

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
        OnButtonHold.Invoke();
    }

    private void LetGo()
    {
        if (isHeld)
            OnButtonReleased.Invoke();
        isHeld = false;
    }
}
