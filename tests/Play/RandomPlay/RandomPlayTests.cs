/*
 * Lets a seeded Toddler play for minutes on end and then reads its Diary, to be sure that the play
 * really reached each kind of move listed. A second test enters, plays in and tidies up fifty
 * houses, keeps only weak references to their nodes and, after a full garbage collection, looks
 * for any node that is still held.
 */
using System.Runtime.CompilerServices;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary><c>tools/random-play</c> runs this with other seeds, and for longer.</summary>
    [Fact]
    public void NothingThatAToddlerDoesBreaksTheGame()
    {
        var seed = Setting("RANDOM_PLAY_SEED", 1);
        using var toddler = new Toddler(seed);
        toddler.Play(TimeSpan.FromMinutes(Setting("RANDOM_PLAY_MINUTES", 30)));
        output.WriteLine($"Seed {seed} played {toddler.Diary.Frames} frames:\n{toddler.Diary}");

        string[] expected =
        [
            "dropped on the floor", "dropped on Box", "dropped on Chair", "dropped on Character", "dropped on Mouth",
            "pressed BoxDoors", "pressed BoxWithItems", "frames zoomed out", "panned",
            .. Enumerable.Range(0, Moving.TopFloor + 1).Select(floor => $"frames on floor {floor}"),
        ];
        // A count of zero means that the play never got as far as that move, so the run proved
        // nothing about it.
        Assert.DoesNotContain(expected, what => toddler.Diary[what] == 0);
    }

    [Fact]
    public void AfterFiftyTidyUpsNoEarlierHouseIsHeldInMemory()
    {
        using var game = Playthrough.Start();
        game.TapButton("play/button");
        game.WaitFor<LevelSelectState>();
        var remains = Enumerable.Range(0, 50).Select(round => PlayAndTidyUp(game, round % 4)).ToArray();

        GC.Collect();
        // Objects with finalizers outlive the first collection, so a second one follows once those
        // have run.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(remains.SelectMany((house, round) => house
            .Select(node => node.Target)
            .OfType<Node>()
            .Select(node => $"{node} of house {round}")));
    }

    /// <summary>
    /// Falls back on the default when the variable is unset or not a whole number.
    /// </summary>
    static int Setting(string name, int otherwise) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : otherwise;

    /// <summary>
    /// Kept out of line so that its locals, which refer to the house, are gone from the stack
    /// before the caller collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] PlayAndTidyUp(Playthrough game, int floor)
    {
        game.TapButton($"floor-{floor + 1}");
        game.WaitFor<GameState>();
        game.Drag(game.PutItem(Playthrough.Landing), to: game.At(Playthrough.Landing, 1));
        game.ToggleTable();
        game.Host.Press(Screen.Size / 2);
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
            Input.ReportFinger(key: 1, phase, Scenes.Find("controls/zoom")!.RectTransform.ScreenRect.Center);
        game.Host.Release(Screen.Size / 2);
        game.Wait(2);
        var nodes = game.View.Transform.Root.Node.GetAllInChildren<Transform>(includeInactive: true);

        game.Host.PressBack();
        game.WaitFor<LevelSelectState>();
        game.TapButton("tidy/button");
        game.TapButton("CleanDialogDefault/panel/yes");
        game.Wait(1);
        Assert.False(game.View.IsAlive());
        return [.. nodes.Select(transform => new WeakReference(transform.Node))];
    }
}
