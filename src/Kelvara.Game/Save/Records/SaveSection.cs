namespace Kelvara.Game;

/// <summary>
/// One area's share of the save record. A load upgrades the whole record, then checks all of it, and only then touches the game.
/// </summary>
abstract class SaveSection(GameScene scene)
{
    protected GameScene game => scene;

    protected Log Log => scene.Stage.Log;

    protected Clock Clock => scene.Stage.Clock;

    public void Write(PlayerData data) => Pair(data, new(Copier.Pass.Write));

    /// <summary>Gives an older record what it lacks. Changes only the record.</summary>
    public virtual void Upgrade(PlayerData data)
    {
    }

    /// <summary>
    /// Mends in the record what an older version could reach and this one refuses, with a line in the log for each. A load runs it
    /// before the check, and so does each save. Says whether anything was mended.
    /// </summary>
    public virtual bool Repair(PlayerData data) => false;

    /// <summary>
    /// Refuses what the copy or the game could not use; while a <see cref="Mending"/> runs, sets each value out of bounds right instead.
    /// Whatever the game can write or repairs must pass.
    /// </summary>
    public void Check(PlayerData data)
    {
        Pair(data, new(Copier.Pass.Check));
        CheckValues(data);
    }

    /// <summary>Copies the members into the game. An area adds the steps that bring it to life.</summary>
    public virtual void Load(PlayerData data) => Pair(data, new(Copier.Pass.Load));

    /// <summary>Pairs each member with its field.</summary>
    protected abstract void Pair(PlayerData data, Copier copy);

    /// <summary>Checks ids and counts against their tables. The paired arrays are known to be there and long enough.</summary>
    protected virtual void CheckValues(PlayerData data)
    {
    }
}
