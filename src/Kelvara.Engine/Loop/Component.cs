namespace Kelvara.Engine;

/// <summary>A behaviour that lasts as long as its stage, and hears of its start, its pauses and its end.</summary>
public abstract class Component : Behaviour
{
    /// <summary>Creates views and wires controls. Every component is built before any wakes.</summary>
    public virtual void Build() { }

    /// <summary>Every component is awake before any starts.</summary>
    public virtual void Awake() { }

    public virtual void Start() { }

    public virtual void OnApplicationFocus(bool focused) { }

    public virtual void OnApplicationPause(bool paused) { }

    public virtual void OnApplicationQuit() { }
}
