/*
 * Records each value that a set of prioritised overrides applies, to show that a change is passed
 * on only when the value in force changes.
 */
namespace Tovoland.Utils.Tests;

public sealed class PriorityOverridesTests
{
    enum Priority { Low, High }

    [Fact]
    public void OnlyChangesOfTheValueInForceAreApplied()
    {
        List<string> applied = [];
        var overrides = new PriorityOverrides<Priority, string>(value => applied.Add(value.GetOrElse("none")));

        overrides.AddOrRemove(Priority.High, None._);
        overrides.Add(Priority.Low, "a");
        overrides.Add(Priority.High, "b");
        // Kept but not applied while High holds b; it comes into force once High is removed.
        overrides.Add(Priority.Low, "c");
        overrides.Add(Priority.High, "b");
        overrides.AddOrRemove(Priority.High, Some.a("d"));
        overrides.AddOrRemove(Priority.High, None._);
        overrides.AddOrRemove(Priority.High, None._);
        overrides.AddOrRemove(Priority.Low, None._);
        overrides.Add(Priority.Low, "c");

        Assert.Equal(["a", "b", "d", "c", "none", "c"], applied);
    }
}
