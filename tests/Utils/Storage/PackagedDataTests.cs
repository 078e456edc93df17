using static Tovoland.Services.Utils.Utils;

namespace Tovoland.Utils.Tests;

public sealed class PackagedDataTests
{
    [Theory]
    [InlineData("""{ "Name": "apple" }""", true)]
    [InlineData("""{ "Name": "apple", "Colour": "red" }""", false)]
    [InlineData("""{ "Name": 3 }""", false)]
    [InlineData("{", false)]
    [InlineData("null", false)]
    [InlineData(null, false)]
    public void PackagedJsonIsReadStrictlyAndEveryFailureIsAValue(string? json, bool parses)
    {
        using var host = new TestHost();
        if (json is not null)
            host.WriteData("Text/fruit.json", json);

        var result = LoadAndParseResource<ResourcesListingManagerSaveEntity>("fruit");

        Assert.Equal(parses ? "apple" : null, result.isRight ? result.unsafeGetRight.Name : null);
    }

    [Fact]
    public void AListingSurvivesBeingSavedAsAscii()
    {
        using var host = new TestHost();
        string[] files = ["list.json", "top.json", "twice.json", "a/twice.json", "a/b/šuo.json", "a/x.txt"];
        foreach (var file in files)
            host.WriteData($"Resources/pets/{file}", "{}");
        var root = Path.Join(DataFolder.Overlay, "Resources/pets/");
        var author = new Node().Add<PetListing>();

        author.BuildList(root, "*.json");
        author.Save();
        var listing = new Node().Add<PetListing>();

        Assert.Equal(Path.Join("a", "b"), listing.GetPath("šuo.json"));
        Assert.Equal(("a", ""), (listing.GetPath("twice.json"), listing.GetPath("x.txt")));
        var saved = File.ReadAllText(root + "list.json");
        Assert.Contains("""{"Name":"top.json","Path":""}""", saved);
        Assert.DoesNotContain("list.json", saved);
        Assert.All(saved, character => Assert.True(char.IsAscii(character)));
    }

    [Fact]
    public void AMissingListingIsAnErrorButTheManagerStillAnswers()
    {
        using var host = new TestHost();

        new Node().Add<PetListing>();

        Assert.Contains("pets/list", Assert.Single(host.TakeErrors()));
        Assert.Equal("", PetListing.Instance.GetPath("top.json"));
    }

    [Fact]
    public void HashCodesCombineInAnyOrder()
    {
        int[][] orders = [[1, 2, 3], [1, 3, 2], [2, 1, 3], [2, 3, 1], [3, 1, 2], [3, 2, 1]];

        Assert.Single(orders.Select(o => HashCodeCombineIgnoreOrder(o[0], o[1], o[2])).Distinct());
        Assert.Equal(3, orders.Select(o => HashCodeCombineIgnoreOrder(o[0], o[1])).Distinct().Count());
    }

    sealed class PetListing() : ResourcesListingManagerBase<PetListing>("pets", "list.json");
}
