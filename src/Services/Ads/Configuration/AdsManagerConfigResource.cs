namespace Tovoland.Builder.CodeGen;

/// <summary>The packaged ads configuration, to which the default of "AdsPriority" points.</summary>
public static class AdsManagerConfigResource
{
    public static TextFile resource => Assets.Require<TextFile>("Builder-Generated/AdsManager");
}
