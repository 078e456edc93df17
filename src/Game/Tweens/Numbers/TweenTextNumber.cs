/// <summary>Counts through whole numbers on its node's label.</summary>
public sealed class TweenTextNumber() : FromToTween<float>(0, 0)
{
    public string m_Postfix = "";

    float currentNumber;

    public override float value
    {
        get => currentNumber;
        set
        {
            // Kept unrounded, so that reading the value gives the exact number and not the one
            // shown.
            currentNumber = value;
            // Halves round away from zero: 2.5 shows as 3 and -2.5 as -3.
            mText?.Text = Invariant($"{(long)MathF.Round(value, MidpointRounding.AwayFromZero)}{m_Postfix}");
        }
    }

    Label? mText => field ??= Node.Get<Label>();

    protected override float At(float factor) => Maths.Lerp(from, to, factor);
}
