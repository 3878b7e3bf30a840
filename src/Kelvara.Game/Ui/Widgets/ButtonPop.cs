/*
 * Stores the node's scale on attaching, then punches the node from that scale whenever a press
 * ends inside the button.
 */
namespace Kelvara.Game;

/// <summary>Makes its button pop when it is tapped.</summary>
public sealed class ButtonPop : Attachment
{
    Vector2 _originalScale;

    protected override void OnAttached()
    {
        _originalScale = Node.Scale;
        ((Button)Node).PressEnded += OnPointerClick;
    }

    void OnPointerClick(PressEnd end)
    {
        if (end != PressEnd.Inside) return;
        Node.KillTweens();
        // A killed punch may stop mid-swing, so quick taps would otherwise build on a distorted
        // scale.
        Node.Scale = _originalScale;
        Node.Punch(0.04f, 0.1f);
    }
}
