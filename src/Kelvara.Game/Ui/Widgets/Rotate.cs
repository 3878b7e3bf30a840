namespace Kelvara.Game;

/// <summary>Turns its node by so many degrees each frame: anticlockwise for direction 0, else clockwise.</summary>
public sealed class Rotate(float rotateSpeed, int rotateDirection = 0) : Attachment
{
    public override void Update() =>
        Node.Rotation = (Node.Rotation + (rotateDirection == 0 ? rotateSpeed : -rotateSpeed) * Stage.TimeScale) % 360;
}
