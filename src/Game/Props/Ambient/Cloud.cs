/// <summary>Drifts to the right and starts over at the left edge of the sky.</summary>
public sealed class Cloud : Script
{
    float speed = 0.1f;
    float maxX = 13.3f;
    float minX = -6.36f;

    protected override void Update()
    {
        var x = Transform.Position.X + speed * Time.Delta;
        Transform.Position = Transform.Position with { X = x > maxX ? minX : x };
    }
}
