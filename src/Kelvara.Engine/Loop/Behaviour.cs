namespace Kelvara.Engine;

/// <summary>Anything that lives on a stage: it has per-frame hooks and routines of its own.</summary>
public abstract class Behaviour
{
    /// <summary>Null until it has been added to a stage, or to a node that is on one.</summary>
    public Stage Stage { get; private set; } = null!;

    protected Clock Clock => Stage.Clock;

    protected Chance Chance => Stage.Chance;

    protected Log Log => Stage.Log;

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    /// <summary>Runs the first step at once. Starting a routine that already runs adds a second instance.</summary>
    public void StartRoutine(string name, IEnumerable<Wait> routine) => Stage.Routines.Start(this, name, routine);

    public void StartRoutine(Func<IEnumerable<Wait>> routine) => StartRoutine(routine.Method.Name, routine());

    /// <summary>Ends every instance of that name, also from inside one: it then ends at its next wait.</summary>
    public void StopRoutine(string name) => Stage.Routines.Stop(this, name);

    public void StopRoutine(Func<IEnumerable<Wait>> routine) => StopRoutine(routine.Method.Name);

    public void StopAllRoutines() => Stage.Routines.Stop(this, null);

    public void RestartRoutine(string name, IEnumerable<Wait> routine)
    {
        StopRoutine(name);
        StartRoutine(name, routine);
    }

    public void RestartRoutine(Func<IEnumerable<Wait>> routine) => RestartRoutine(routine.Method.Name, routine());

    public bool IsRunning(string name) => Stage.Routines.CountOf(this, name) > 0;

    public bool IsRunning(Func<IEnumerable<Wait>> routine) => IsRunning(routine.Method.Name);

    /// <summary>The term's text in the current language.</summary>
    public string Tr(Term term) => Stage.Texts[term];

    /// <summary>The term's text with its placeholders filled. An argument that is itself a term is translated.</summary>
    public string Tr(Term term, params object?[] args) => Stage.Texts.Format(term, args);

    internal void Join(Stage? stage) => Stage = stage!;
}
