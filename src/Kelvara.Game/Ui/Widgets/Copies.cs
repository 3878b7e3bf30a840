namespace Kelvara.Game;

/// <summary>Fades its node while a button is disabled.</summary>
public sealed class CopyInteractableButtonState(Button reference, float disabledAlpha = 0.4f) : Attachment
{
    public override void Update() => Node.Alpha = reference.Interactable ? 1 : disabledAlpha;

    protected override void OnShown() => Update();
}

/// <summary>Keeps its node in the colour of another.</summary>
public sealed class CopyUIImageColor(Node reference) : Attachment
{
    public override void Update() => Node.Color = reference.Color;

    protected override void OnShown() => Update();
}
