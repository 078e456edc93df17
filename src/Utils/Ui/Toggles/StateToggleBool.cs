namespace Tovoland.Services.Utils;

/// <summary>A toggle of two states. Its elements list the value for false first.</summary>
public sealed class StateToggleBool : StateToggleBase<bool>
{
    public override IReadOnlyList<bool> values => [true, false];

    public override string DisplayName(bool e) => e ? "Yes" : "No";

    public override int SerializedIndex(bool e) => e ? 1 : 0;
}
