/// <summary>
/// Plays the shipped game at random with five fingers and a mouse, while the window is resized, left and stalled. The
/// <see cref="Inspector"/> looks at every frame, and the same seed plays the same game.
/// </summary>
public sealed partial class Toddler : IDisposable
{
    const int FramesPerSecond = 50;

    readonly int seed;
    /// <summary>
    /// Shared with the fingers, so one draw more or less changes all that a seed plays afterwards.
    /// </summary>
    readonly Dice dice;
    readonly Finger[] fingers;
    Playthrough game;
    Inspector inspector;
    GameStateBase? lastScreen;
    /// <summary>
    /// Game time played, summed over restarts.
    /// </summary>
    double seconds;

    /// <summary>Those that are in use for now: one for careful play, all for a storm.</summary>
    Finger[] inUse = [];

    public Toddler(int seed)
    {
        (this.seed, dice) = (seed, new(seed));
        // A finger's key is also its index, and the mouse comes last, so fingers[..Finger.Mouse]
        // is all but the mouse.
        fingers = [.. Enumerable.Range(0, Finger.Mouse + 1).Select(key => new Finger(key, dice, Diary))];
        (game, inspector) = Launch(new(seed));
    }

    public Diary Diary { get; } = new();

    public void Play(TimeSpan gameTime)
    {
        try
        {
            // Looked at only between rounds: a round that has begun is played out and calmed down,
            // even past gameTime.
            while (seconds < gameTime.TotalSeconds)
            {
                for (var bouts = dice.Next(2, 20); bouts > 0; bouts--)
                    PlayOneBout();
                CalmDown();
            }
        }
        catch (Exception fault)
        {
            var when = $"Seed {seed}, frame {Diary.Frames}, after {seconds / 60:F1} minutes";
            throw new InvalidOperationException($"{when}: {fault.Message}\nLast steps:\n{Diary.LastSteps}", fault);
        }
    }

    public void Dispose() => game.Dispose();

    (Playthrough, Inspector) Launch(TestHost host)
    {
        // This has to come after the new host, whose constructor points the persistent folder into
        // a fresh temporary one, and before the game starts. It goes by the seed and not the dice,
        // so a restart keeps the choice.
        if (seed % 2 == 0)
            SwitchAdsOn();
        var launched = Playthrough.Start(host, greeted: false);
        return (launched, new(launched, Diary));
    }

    static void SwitchAdsOn() => File.Copy(
        Path.Join(DataFolder.Shipped, "..", "docs", LocalRemoteSettings.FileName),
        Path.Join(Directory.CreateDirectory(UserFolders.Persistent).FullName, LocalRemoteSettings.FileName));

    void PlayOneBout()
    {
        inUse = dice.Next(10) switch
        {
            0 => [fingers[Finger.Mouse]],
            1 => fingers,
            2 or 3 => fingers[..Finger.Mouse],
            _ => fingers[..dice.Next(1, 4)],
        };
        haunt = dice.Next(-3, 26);
        var dawdling = dice.Next(1, 20);
        for (var frames = dice.Next(5, 20) * FramesPerSecond; frames > 0; frames--)
        {
            // Goes through all fingers, not just those in use, so that one still busy from the
            // last bout can finish its gesture.
            foreach (var finger in fingers)
            {
                // The dice are thrown only for an idle finger in use. With a dawdling of 10 it
                // begins one frame in 10 in the house, and one in 30 elsewhere.
                if (!finger.IsBusy && inUse.Contains(finger) && dice.OneIn(IsInHouse ? dawdling : 3 * dawdling))
                    finger.Begin(ChooseGesture(finger));
                finger.Step();
            }

            Meddle();
            LookAtNewScreen();
            Step(dice.OneIn(400) ? dice.GetItems([0, 0.001f, 0.05f, 0.1f, 0.5f, 3], 1)[0] : TestHost.FrameSeconds);
        }
    }

    /// <summary>Half of the time, leaves a new screen alone until its buttons have slid in.</summary>
    void LookAtNewScreen()
    {
        if (lastScreen != game.State && dice.OneIn(2))
            Wait(2);
        // Read after the wait, so a screen that came up meanwhile does not count as new.
        lastScreen = game.State;
    }

    /// <summary>What happens to the window meanwhile.</summary>
    void Meddle()
    {
        // Chances are per frame: at 50 frames a second, one in 6000 is about every two minutes in
        // the house, and one in 500 every ten seconds elsewhere.
        if (dice.OneIn((game.State is GameState ? 120 : 10) * FramesPerSecond))
            Do("back key", Input.ReportBack);
        if (dice.OneIn(40 * FramesPerSecond))
            Do("resize", () => Screen.Fit(dice.Next(400, 2600), dice.Next(600, 1200)));
        if (dice.OneIn(Engine.HasFocus ? 60 * FramesPerSecond : 10))
            Do(Engine.HasFocus ? "focus lost" : "focus back", () => Engine.SetFocus(!Engine.HasFocus));
        if (!dice.OneIn(120 * FramesPerSecond))
            return;
        Do("minimised", () => Engine.SetPaused(true));
        Engine.SetPaused(false);
    }

    /// <summary>
    /// The note follows the action, so an action that throws leaves none, and one that steps frames
    /// is noted after whatever happened in them.
    /// </summary>
    void Do(string what, Action action)
    {
        action();
        Diary.Note(what);
        Diary.Count(what);
    }

    void Step(float length = TestHost.FrameSeconds)
    {
        if (length != TestHost.FrameSeconds)
        {
            Diary.Note($"a frame of {length} s");
            Diary.Count("odd frame");
        }

        Diary.Frames++;
        game.Host.Step(seconds: length);
        seconds += Time.UnscaledDelta;
        inspector.Inspect();
        // Comes last, so the inspector still sees the frame in which the game quit.
        if (Engine.IsQuitting)
            Do("started again", StartAgain);
    }

    /// <summary>
    /// Plays a second run of the app: the new host gets the old one's saved preferences, which
    /// outlive it in memory, and a seed from the dice, so the run can be repeated. The inspector is
    /// replaced along with the game it watches.
    /// </summary>
    void StartAgain()
    {
        LiftAll();
        game.Dispose();
        (game, inspector) = Launch(new(dice.Next(), game.Host.SavedPreferences));
    }

    void LiftAll() => Array.ForEach(fingers, finger => finger.Rest());
}
