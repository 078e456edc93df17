/// <summary>Shrinks a <see cref="GameButton"/> while it is pressed.</summary>
public class ButtonBehavior : Script
{
    Node? image;
    Vector3 scale;
    /// <summary>
    /// An absolute local scale, not a factor: an image that rests at 2 also goes to 0.9.
    /// </summary>
    Vector3 ScaleOnPress = new(0.9f);
    float time = 0.2f;

    public void OnPress() => ScaleTo(ScaleOnPress);

    public void OnRelease() => ScaleTo(scale);

    protected override void Start()
    {
        image ??= Node;
        // Read once, as the size that OnRelease returns to.
        scale = image.Transform.LocalScale;
    }

    void ScaleTo(Vector3 target)
    {
        if (image.IsAlive())
            Tweens.Scale(image, target, time);
    }
}
