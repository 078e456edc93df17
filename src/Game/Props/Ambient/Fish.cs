/// <summary>Swims to and fro between two local bounds. It is drawn facing left, which is forward.</summary>
public sealed class Fish : Script
{
    float MinX;
    float MaxX = 1;
    float speed = 1;
    bool forward = true;

    protected override void Start() => Transform.LocalScale = Transform.LocalScale with { X = forward ? 1 : -1 };

    protected override void Update()
    {
        Transform.Position += new Vector3((forward ? -speed : speed) * Time.Delta, 0, 0);
        if (Transform.LocalPosition.X > MaxX)
            Turn(toForward: true);
        if (Transform.LocalPosition.X < MinX)
            Turn(toForward: false);
    }

    void Turn(bool toForward)
    {
        forward = toForward;
        Transform.LocalScale = new(forward ? 1 : -1, 1, 1);
    }
}
