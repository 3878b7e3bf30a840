namespace Kelvara.Engine;

/// <summary>Makes its button fire again and again while held, and once more on release. A press that is cut short fires nothing.</summary>
public sealed class LongPress(Action onContinueousTaps) : Attachment
{
    public float requiredHoldTime = 0.1f;

    float pointerDownTimer;
    bool pointerDown;

    Button Button => (Button)Node;

    public override void Update()
    {
        if (!pointerDown || (pointerDownTimer += Stage.DeltaTime) < requiredHoldTime) return;
        pointerDownTimer = 0;
        Fire();
        Log.Info($"LongPress.... [{Clock.Now}]");
    }

    protected internal override void OnAttached()
    {
        Button.PressStarted += OnPointerDown;
        Button.PressEnded += OnPointerUp;
    }

    void OnPointerDown() => pointerDown = true;

    void OnPointerUp(PressEnd end)
    {
        (pointerDown, pointerDownTimer) = (false, 0);
        if (end != PressEnd.Cancelled) Fire();
    }

    void Fire()
    {
        if (Button.Interactable) onContinueousTaps();
    }
}
