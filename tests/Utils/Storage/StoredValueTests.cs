/*
 * Checks how preference values become stored ints, floats and strings, and how they are read back,
 * reported on and observed. The first three tests go through PrefVal on a TestHost, where a second
 * host given the same preferences acts as the next run. The others call the serializers directly,
 * where a failed read comes back as an empty option.
 */
using System.Collections.Immutable;

namespace Tovoland.Utils.Tests;

public sealed class StoredValueTests : TrackedTest
{
    static readonly IdentitySerializer<string> Text = new();
    static readonly EnumStringSerializer<Topping> ToppingText = EnumStringSerializer<Topping>.instance;

    [Flags]
    enum Topping : byte { Jam = 1, Cream = 2 }

    [Fact]
    public void EachKindIsSavedInItsFixedFormAndReadInTheNextRun()
    {
        MemoryPreferences saved = new();
        using (new TestHost(preferences: saved))
        {
            PrefVal.Int("int", 0).Set(-3);
            PrefVal.UInt("uint", 0).Set(5);
            PrefVal.Float("float", 0).Set(0.5f);
            PrefVal.Bool("bool", true).Set(false);
            PrefVal.Enum("enum", Topping.Jam).Set(Topping.Cream);
            PrefVal.DateTime("date", default).Set(new(2024, 1, 1));
            PrefVal.StringArray("list", []).Set(["a", "", "b"]);
            PrefVal.StringSet("set", []).Set(["x"]);
            Menu().Set(Menu().Get().Add("k", Topping.Cream));
            PrefVal.String("unchanged", "same").Set("same");

            // Uint 5 is shifted by int.MinValue, -2147483648 + 5 = -2147483643, so that the full
            // range fits an int. The key "unchanged" is absent because its new value equals the
            // default.
            Assert.Equal(
                new Dictionary<string, object>
                {
                    ["int"] = -3,
                    ["uint"] = -2147483643,
                    ["float"] = 0.5f,
                    ["bool"] = 0,
                    ["enum"] = 2,
                    ["date"] = "638396640000000000",
                    ["list"] = "a\u30AA\u30AAb",
                    ["set"] = "x",
                    ["menu"] = "k\u30AB2",
                },
                saved.Saved);
        }

        using var nextRun = new TestHost(preferences: saved);
        Assert.Equal(5u, PrefVal.UInt("uint", 0).Get());
        Assert.Equal(new(2024, 1, 1), PrefVal.DateTime("date", default).Get());
        // The empty middle entry is written, as the doubled separator shows, but dropped on
        // reading.
        Assert.Equal(["a", "b"], PrefVal.StringArray("list", []).Get());
        Assert.Equal(Topping.Cream, Menu().Get()["k"]);

        static IStoredValue<ImmutableDictionary<string, Topping>> Menu() =>
            PrefVal.Dict("menu", Text, ToppingText, []);
    }

    [Fact]
    public void SubscribersHearOfTheirOwnValuesChangesOnceTheyAreSaved()
    {
        using var host = new TestHost();
        var music = PrefVal.Bool("music", true);
        var seen = Record(music);
        List<object> savedByThen = [];
        music.SubscribeWithoutEmit(tracker, _ => savedByThen.Add(host.SavedPreferences.Saved["music"]));

        music.value = false;
        music.value = false;
        // A second object for the same key changes what music.value returns without telling
        // music's subscribers, hence no third entry in seen.
        PrefVal.Bool("music", true).Set(true);

        Assert.Equal([true, false], seen);
        // The stored 0 is already there when the subscriber runs, so saving comes before
        // notifying.
        Assert.Equal([0], savedByThen);
        Assert.True(music.value);
    }

    [Fact]
    public void AnUnreadableValueIsReportedAndLeftAlone()
    {
        using var host = new TestHost();
        Preferences.SetInt("flag", 7);

        // 7 is no valid bool, so the current value falls back to true; setting true then changes
        // nothing and the 7 stays stored.
        PrefVal.Bool("flag", true).Set(true);

        Assert.Equal(["Error parsing: key=flag, result=7. Falling back to default value."], host.TakeErrors());
        Assert.Equal(7, Preferences.GetInt("flag"));
    }

    /// <summary>
    /// The last two numbers are one above DateTime.MaxValue.Ticks and one above long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42L)]
    [InlineData("-1", null)]
    [InlineData("", null)]
    [InlineData("1,000", null)]
    [InlineData("3155378976000000000", null)]
    [InlineData("9223372036854775808", null)]
    public void ADateIsReadOnlyFromAValidTickCount(string stored, long? ticks) =>
        Assert.Equal(ticks, DateTimeSerializer.instance.Read(stored).Fold((long?)null, date => date.Ticks));

    /// <summary>
    /// A duplicate key keeps its last value. An empty text is an empty dictionary, which Fold keeps
    /// apart from the null of a failed read.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("k\u30ABv\u30AAk\u30ABw", "[k, w]")]
    [InlineData("\u30ABv", "[, v]")]
    [InlineData("k\u30ABv\u30ABx", null)]
    [InlineData("k\u30ABv\u30AAloose", null)]
    public void OneBadEntryFailsAWholeDictionary(string stored, string? entries) =>
        Assert.Equal(
            entries,
            new StringDictSerializer<string, string>(Text, Text).Read(stored)
                .Fold((string?)null, read => string.Concat(read)));

    [Fact]
    public void EnumerationsAreReadStrictlyFromNumbersAndLooselyFromText()
    {
        // 257 would wrap to 1, Jam, in an unchecked cast to byte. The unnamed combination 3 is
        // refused here, though the text form accepts it.
        Assert.All([0, 3, 257], number => Assert.True(EnumIntSerializer<Topping>.instance.Read(number).isNone));
        Assert.All(["jam", " ", "300"], text => Assert.True(ToppingText.Read(text).isNone));
        Assert.All(
            [" 3", "Jam, Cream"],
            text => Assert.Equal(Some.a(Topping.Jam | Topping.Cream), ToppingText.Read(text)));
    }
}
