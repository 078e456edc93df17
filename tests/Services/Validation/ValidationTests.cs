/*
 * Checks the text of validation errors that point to no place, to a node and to an asset.
 */
using Validation;

namespace Tovoland.Services.Tests;

public sealed class ValidationTests
{
    [Fact]
    public void AnErrorKeepsItsPlaceUnderAPrefixAndOutlivesItsNode()
    {
        using var host = new TestHost();
        var lamp = new Node("lamp");
        ICustomError[] errors =
        [
            new CustomError(null),
            new CustomErrorWithRef("dark", new ObjectTreeErrorRef(lamp, "bulb")),
            new CustomErrorWithRef("empty", new AssetErrorRef(Assets.Require<TextFile>("Links"), "shop")),
        ];
        // Select is lazy, so each enumeration of texts formats the errors afresh; the last
        // assertion relies on that to see the lamp after its destruction.
        var texts = errors.Prefix("hall").Select(error => error.AsString());
        Assert.Equal(
            [
                "[hall] ",
                "Error in [ObjectName=lamp, path=bulb]: [hall] dark",
                "Error in [AssetName=Links, path=shop]: [hall] empty",
            ],
            texts);
        lamp.DestroyNow();
        Assert.Contains("ObjectName=null", texts.ElementAt(1));
    }
}
