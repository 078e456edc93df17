/*
 * Checks the whole scene after a frame and throws at the first broken rule. Inspect looks at
 * logged errors, then walks all nodes with Visit, which fills the items and the totals. The
 * limits, the back entries and the house are checked from these afterwards, so the walk has to
 * come first. What was seen goes into the diary, partly by comparison with the frame before.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// Holds one run of the game to what must be true after every frame, and tallies what it sees happen.
/// </summary>
sealed partial class Inspector
{
    const int MostNodes = 4000, MostComponents = 12000, MostTweens = 100, MostWaiting = 100, MostSounds = 100;

    readonly Playthrough game;
    readonly Diary diary;
    /// <summary>Console lines may come from any thread.</summary>
    readonly ConcurrentQueue<string> errors = new();
    readonly List<Dragable> items = [];
    object?[] backOwners = [];
    int nodes, components, sounds;

    public Inspector(Playthrough game, Diary diary)
    {
        (this.game, this.diary) = (game, diary);
        // Errors from before the inspector existed are taken over, so the first inspection fails
        // on them.
        foreach (var error in game.Host.TakeErrors())
            errors.Enqueue(error);
        Terminal.Output = line =>
        {
            if (line.Severity >= Severity.Error && !IsExpected(line.Text))
                errors.Enqueue(line.Text);
        };
    }

    /// <summary>
    /// The attribute lets the compiler take the condition as true afterwards, and the message is
    /// put together only on failure.
    /// </summary>
    public static void Require([DoesNotReturnIf(false)] bool holds, FormattableString otherwise)
    {
        if (!holds)
            Fail(otherwise);
    }

    public void Inspect()
    {
        if (errors.TryPeek(out var error))
            Fail($"An error was logged: {error}");
        items.Clear();
        nodes = components = sounds = 0;
        foreach (var root in Scenes.Loaded.SelectMany(scene => scene.Roots))
            Visit(root, counts: true);

        Bound("nodes", nodes, MostNodes);
        Bound("components", components, MostComponents);
        Bound("tweens", Engine.RunningTweens, MostTweens);
        Bound("routines, calls and tasks", Engine.PendingWork, MostWaiting);
        Bound("sounds", sounds, MostSounds);
        InspectBackEntries();
        InspectHouse();

        game.Sounds.ForEach(sound => diary.Count("different sounds", sound));
        // Emptied so that the next frame sees only new sounds and the list does not grow through a
        // long run.
        game.Sounds.Clear();
    }

    /// <summary>The ads service reports an ad that is asked for while the window has no focus, and shows it.</summary>
    static bool IsExpected(string error) => !Engine.HasFocus && error.EndsWith("shouldUpdateManager is false.");

    [DoesNotReturn]
    static void Fail(FormattableString fault) => throw new InvalidOperationException(fault.ToString());

    /// <param name="counts">False within what may pile up: restocked food.</param>
    void Visit(Node node, bool counts)
    {
        var transform = node.Transform;
        // The dot product with One sums the coordinates, and one NaN or infinity among them spoils
        // the sum, so a single test covers position and scale.
        if (!float.IsFinite(Vector3.Dot(transform.Position + transform.LocalScale, Vector3.One)))
            Fail($"'{transform.Path}' is at {transform.Position} with scale {transform.LocalScale}.");

        var parts = node.Components;
        for (int i = 1, count = parts.Count; i < count; i++)
            switch (parts[i])
            {
                case Dragable item:
                    items.Add(item);
                    // Once false, it stays false for everything below this node; siblings have
                    // their own copy and still count.
                    counts &= !IsRestocked(item);
                    break;
                case Box box:
                    InspectContents(box);
                    break;
                case AudioSource source:
                    sounds += source.Sounds;
                    break;
            }

        // Uncounted nodes are still visited, so their positions, boxes and sounds are checked all
        // the same.
        if (counts)
            (nodes, components) = (nodes + 1, components + parts.Count);
        foreach (var child in transform)
            Visit(child.Node, counts);
    }

    void Bound(string what, int count, int most)
    {
        // The peak is noted before the check, so the diary also shows the number that broke the
        // limit. The limit itself is allowed: 4000 nodes pass, 4001 fail.
        diary.Peak($"{what} at most", count);
        if (count > most)
            Fail($"There are {count} {what}.");
    }

    void InspectBackEntries()
    {
        object?[] owners = [.. BackManager.Instance.Owners()];
        foreach (var owner in owners)
        {
            // A component has to be live with something drawn; any other owner has to be the
            // current state.
            var isShown = owner is Component dialog
                ? dialog.IsLive && dialog.Node.GetInChildren<Graphic>() is not null
                : owner == game.State;
            Require(isShown, $"{owner} is closed, and still has a back entry.");
            Require(owners.Count(other => other == owner) == 1, $"{owner} has several back entries.");
            if (!backOwners.Contains(owner))
                diary.Count($"opened {owner!.GetType().Name}");
        }

        // Later entries lie above earlier ones. A state at 0 and the exit dialog at 1 pass, the
        // reverse fails, and a state without an entry gives -1 and passes.
        var exit = Array.FindIndex(owners, owner => owner is BackWindow);
        Require(exit < 0 || Array.IndexOf(owners, game.State) < exit, $"{game.State} is above the exit dialog.");
        backOwners = owners;
    }
}
