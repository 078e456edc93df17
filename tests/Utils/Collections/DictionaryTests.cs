/*
 * Checks dictionaries that keep a stored list of pairs, map both ways or index keys by several
 * values. Each test makes edits that collide, then compares the remaining pairs and the lookups
 * from either side.
 */
using System.Collections;
using Tovoland.Services.Collections;

namespace Tovoland.Utils.Tests;

public sealed class DictionaryTests
{
    [Fact]
    public void AStoredDictionaryLoadsFromATemplateAndKeepsItsOrderThroughEdits()
    {
        using var host = new TestHost();
        var stored = host.Build("Prices: { list: { _pairs: [{ _key: a, _value: 1 }, { _key: b, _value: 2 }] } }")
            .Require<Prices>().list;
        IDictionary<string, int> prices = stored;
        var view = stored.dictionary;
        Assert.False(prices.Remove("z"));
        // A removal that finds nothing must leave the built view in place, so the same instance
        // comes back.
        Assert.Same(view, stored.dictionary);

        prices["c"] = 3;
        // Add on a present key overwrites its value and keeps its position instead of throwing.
        prices.Add("a", 9);
        // Removal by pair looks at the key alone: b holds 2, not -1, and is still removed.
        Assert.True(prices.Remove(KV.A("b", -1)));

        Assert.Equal("[a=9, c=3]", prices.ToStringKV());
        Assert.Equal("b", Assert.Throws<KeyNotFoundException>(() => prices["b"]).Message);
    }

    [Fact]
    public void RepeatedStoredKeysBreakTheViewUntilOneIsRemoved()
    {
        var stored = new SerializableDictionaryValueReference<string, int>([KV.A("a", 1), KV.A("a", 2)]);
        IDictionary<string, int> prices = stored;

        // The indexer returns the first match despite the repeated key, whereas ContainsKey fails
        // on it. Removing the first pair leaves only a = 2, and the view works again.
        Assert.Equal(1, prices["a"]);
        Assert.Throws<ArgumentException>(() => prices.ContainsKey("a"));
        ((IList)stored).RemoveAt(0);
        Assert.Equal(2, stored.dictionary["a"]);
    }

    [Fact]
    public void PairingAKeyAnewEndsItsOldPairingInBothDirections()
    {
        var plain = new DoubleDictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        var valued = new DoubleDictionaryWithValue<string, int, char>(StringComparer.OrdinalIgnoreCase);
        // Case is ignored, so A with 2 ends the pairing of a with 1, and c with 3 ends that of b
        // with 3. Two pairings remain, A with 2 and c with 3.
        foreach (var (name, number) in new[] { ("a", 1), ("A", 2), ("b", 3), ("c", 3) })
        {
            plain.Add(name, number);
            valued.Add(name, number, name[0]);
        }

        // Both 1 and b lost their pairings above, so these removals must not touch the surviving
        // ones.
        plain.Remove(1);
        valued.Remove("b");

        Assert.Equal("[A=2, c=3]", plain.ToStringKV());
        Assert.Equal("[A=(2, A), c=(3, c)]", valued.ToStringKV());
        Assert.False(plain.Contains(1) || valued.Contains(1));
        Assert.Equal([Some.a(('c', "c")), None._], [valued.Get(3), valued.Get(1)]);
        Assert.Equal((true, 'A', 2), (valued.TryGetValue("a", out var value, out var partner), value, partner));
    }

    [Fact]
    public void RemovingAValueRemovesItsKeysFromUnderEveryValue()
    {
        // The callback lists the letters a word is filed under; moo gives o twice but appears once
        // under it.
        var words = new MultiValueDictionary<string, char>((word, letters) => letters.AddRange(word))
        {
            "cat", "cow", "moo", "cat",
        };
        Assert.Equal(["cow", "moo"], words.AllFor('o'));

        // Takes out cat and cow entirely, not just their entry under c, so t loses its last word
        // while o keeps moo.
        words.Remove('c');

        Assert.Equal(["moo"], words);
        Assert.Equal(["moo"], words.AllFor('o'));
        Assert.False(words.Contains('t'));
        words.Remove("moo");
        Assert.False(words.Contains('o'));
    }

    sealed class Prices : Script
    {
        public SerializableDictionary<string, int> list = new();
    }
}
