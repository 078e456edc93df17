/*
 * Lays out a small data folder in a temporary place, then damages it step by step and compares the
 * whole text that InstallCheck.Problem gives. A folder that matches its contents list gives null.
 */
namespace Tovoland.Desktop.Tests;

/// <summary>What the game says when its folder is not as it was published.</summary>
public sealed class InstallCheckTests : IDisposable
{
    const string Damaged =
        "Tovo Haven cannot start: its folder is damaged or incomplete, and should be unpacked or installed again.\n";

    readonly TempFolder data = new("tovo-install-");

    public void Dispose() => data.Dispose();

    [Fact]
    public void AProgramBuiltFromSourceIsNotChecked() => Assert.False(InstallCheck.IsPublished);

    [Fact]
    public void TheMessageNamesTheFirstDamagedFileAndHowManyThereAre()
    {
        var (first, second) = (Path.Join(data.Path, "a.yaml"), Path.Join(data.Path, "b.yaml"));
        File.WriteAllText(first, "a: 1\n");
        File.WriteAllText(second, "b: 2\n");
        // The list is made while both files are intact, so the later changes are measured against
        // it.
        var list = ContentsList.Write(data.Path, ["a.yaml", "b.yaml"]);
        File.WriteAllText(Path.Join(data.Path, ContentsList.FileName), list);
        Assert.Null(InstallCheck.Problem(data.Path));

        // The new text is 5 bytes long like the old one, so the length cannot give the change
        // away.
        File.WriteAllText(second, "b: 3\n");
        Assert.Equal(
            $"{Damaged}One of its files is not as shipped: {second} does not hold what was shipped: its checksum does not match.",
            InstallCheck.Problem(data.Path));

        // The second file is still changed, so the count rises to 2, and the missing a.yaml is now
        // the first to be named.
        File.Delete(first);
        Assert.Equal(
            $"{Damaged}2 of its files are not as shipped. The first, {first}, is missing.",
            InstallCheck.Problem(data.Path));
    }

    [Fact]
    public void AProgramWithoutItsDataFolderSaysThatItMustStayBesideIt()
    {
        // This folder is never created, which gives a message of its own instead of the one about
        // damage.
        var gone = Path.Join(data.Path, "Data");

        Assert.Equal(
            "Tovo Haven cannot start: the program must stay in its folder, beside its Data folder and its libraries. "
            + $"There is no {gone}.",
            InstallCheck.Problem(gone));
    }
}
