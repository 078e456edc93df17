/// <summary>A highlight that pulses while it is asked to, and otherwise fades away.</summary>
public sealed class Blink : Script
{
    public bool blinking;
    SpriteRenderer sprite = null!;
    float BlinkSpeed = 1;
    /// <summary>
    /// May overshoot 0 or 1 by one frame's step; only the colour given to the sprite is clamped.
    /// </summary>
    float Alpha;
    float addValue;
    Color col;

    public void StartBlinking() => blinking = true;

    public void StopBlinking() => blinking = false;

    protected override void Start()
    {
        sprite ??= Node.Require<SpriteRenderer>();
        addValue = BlinkSpeed;
        col = sprite.Color;
        SetAlpha(0);
    }

    protected override void Update()
    {
        if (blinking)
        {
            SetAlpha(Alpha + addValue * Time.Delta);
            // Sets the direction from the side that was overshot instead of flipping it, so a
            // second frame out of range cannot turn it back. At 1.02 the step becomes negative, at
            // -0.01 positive.
            if (Alpha is > 1 or < 0)
                addValue = MathF.CopySign(addValue, -Alpha);
        }
        else if (Alpha > 0)
            SetAlpha(MathF.Max(0, Alpha - BlinkSpeed * Time.Delta));
    }

    void SetAlpha(float alpha)
    {
        Alpha = alpha;
        sprite.Color = col with { A = Maths.Clamp01(alpha) };
    }
}
