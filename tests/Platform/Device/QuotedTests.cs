/*
 * Checks that Quoted.Text escapes control characters, gives an empty text for null and cuts a long
 * one near its limit.
 */
namespace Tovoland.Platform.Tests;

public sealed class QuotedTests
{
    [Theory]
    [InlineData("plain café", "plain café")]
    [InlineData("\u001b[2J\r\n\t\u0000\u2028\u202e", @"\u001B[2J\r\n\t\u0000\u2028\u202E")]
    [InlineData(null, "")]
    public void ControlCharactersAreEscaped(string? outside, string quote) => Assert.Equal(quote, Quoted.Text(outside));

    /// <summary>
    /// An escape takes six characters, so 33 fit in 200 and 199,967 are left; after "a" just 99
    /// whole pairs fit, which leaves 400,001 - 199 = 399,802.
    /// </summary>
    [Theory]
    [InlineData("", "x", 199_800)]
    [InlineData("", "\u001b", 199_967)]
    [InlineData("a", "😀", 399_802)]
    public void ALongTextIsCutAtTwoHundredCharactersAndSaysHowMuchIsLeft(string start, string unit, int more)
    {
        var quote = Quoted.Text(start + string.Concat(Enumerable.Repeat(unit, 200_000)));

        Assert.EndsWith($"… ({more} characters more)", quote);
        Assert.InRange(quote.IndexOf('…'), Quoted.MaxLength - 6, Quoted.MaxLength);
        Assert.False(char.IsHighSurrogate(quote[quote.IndexOf('…') - 1]));
    }
}
