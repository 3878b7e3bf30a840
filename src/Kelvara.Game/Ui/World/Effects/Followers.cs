namespace Kelvara.Game;

/// <summary>Keeps something about its node the same as another's, from the start and in every frame.</summary>
public abstract class Follower : Attachment
{
    protected override void OnAttached() => Update();
}

/// <summary>Keeps its node at another's position.</summary>
public sealed class CopyLocalPosition(Node _ref) : Follower
{
    public override void Update() => Node.Position = _ref.Position;
}

/// <summary>Keeps its node at another's angle.</summary>
public sealed class CopyLocalRotation(Node _ref) : Follower
{
    public override void Update() => Node.Rotation = _ref.Rotation;
}

/// <summary>Keeps its node at another's scale.</summary>
public sealed class CopyLocalScale(Node _ref) : Follower
{
    public override void Update() => Node.Scale = _ref.Scale;
}

/// <summary>Gives pictures and labels the whole colour of another node.</summary>
public sealed class SameAlphaGroup(Node _ref, params Node[] members) : Follower
{
    public override void Update()
    {
        foreach (var member in members)
            (member.Color, member.Alpha) = (_ref.Color, _ref.Alpha);
    }
}
