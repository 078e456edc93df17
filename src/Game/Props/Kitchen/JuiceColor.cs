/// <summary>Notes the colour of a fruit's juice.</summary>
public sealed class JuiceColor : Script
{
    public Color color;
}
