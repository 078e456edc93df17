/// <summary>The car's paint, which a <see cref="ColorSpray"/> changes.</summary>
public sealed class Car : Script
{
    public Color color = Color.White;
    SpriteRenderer[] images = [];

    public void SetColor(Color newColor)
    {
        color = newColor;
        foreach (var image in images)
            image.Color = newColor;
    }

    protected override void Awake() => SetColor(color);
}
