namespace Kelvara.Engine;

/// <summary>A small behaviour carried by a node. Its per-frame hooks run only while the node is shown.</summary>
public abstract class Attachment : Behaviour
{
    bool shown;

    public Node Node { get; internal set; } = null!;

    protected internal virtual void OnAttached() { }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    internal void SetShown(bool value)
    {
        if (shown == value) return;
        shown = value;
        if (shown)
        {
            Stage.Hooks.Add(this);
            OnShown();
        }
        else
        {
            Stage.Hooks.Remove(this);
            OnHidden();
        }
    }
}
