/// <summary>
/// Walks through the screens, from the title by the choice of floor into the house and back, and
/// checks what survives each change. The tests tap, press back and wait through a Playthrough, then
/// compare its state, view and camera with what Scenes finds. The house outlives a visit to the
/// choice of floor, so several tests keep a reference to the view to tell the same house from a new
/// one. Buttons number the floors from 1, while currentFloor counts from 0.
/// </summary>
public sealed class ScreenFlowTests
{
    [Fact]
    public void TheHouseStaysAsItWasLeftUntilTheTidyUp()
    {
        using var game = Playthrough.Start();
        game.TapButton("play/button");
        game.WaitFor<LevelSelectState>();
        // There is nothing to tidy before a house has been entered.
        Assert.Null(Scenes.Find("tidy/button"));
        Enter(game, "floor-2");
        Assert.Equal((1, 8.5f), (game.View.currentFloor, game.Camera.Transform.Position.X));
        var house = game.View;

        game.TapButton("home/button");
        game.WaitFor<LevelSelectState>();
        game.TapButton("tidy/button");
        game.TapButton("CleanDialogDefault/panel/no");
        Enter(game, "floor-4");
        // The very same view as before: refusing the tidy-up kept the house, and button 4 leads to
        // floor 3.
        Assert.Equal((house, 3), (game.View, game.View.currentFloor));

        game.Host.PressBack();
        game.WaitFor<LevelSelectState>();
        game.TapButton("tidy/button");
        game.TapButton("CleanDialogDefault/panel/yes");
        game.Wait(1);
        // The old view is gone for good, and entering below has to build another, which the ride
        // then tries out.
        Assert.False(house.IsAlive());
        Assert.Null(Scenes.Find("tidy/button"));
        Enter(game, "floor-1");
        Assert.True(game.View.IsAlive());
        game.GoToFloor(1);
    }

    [Fact]
    public void ATidyUpConfirmedAfterAFloorWasChosenLeavesTheHouseStanding()
    {
        using var game = Playthrough.EnterFloor(0);
        var house = game.View;
        game.Host.PressBack();
        game.WaitFor<LevelSelectState>();
        game.TapButton("tidy/button");
        // The state is set directly while the dialog is open. Its yes is then tapped inside the
        // house and must no longer clear it.
        StateManager.Instance.SetState(new GameState(floor: 1, x: 0), GameState.DebugName);
        game.WaitFor<GameState>();
        game.TapButton("CleanDialogDefault/panel/yes");
        game.Wait(1);
        Assert.True(house.IsAlive());
    }

    [Fact]
    public void BackLeadsFromTheHouseToTheTitleAndOutOfTheGame()
    {
        using var game = Playthrough.EnterFloor(0);
        game.Host.PressBack();
        game.WaitFor<LevelSelectState>();
        game.TapButton("close/button");
        game.WaitFor<IntroState>();

        game.Host.PressBack();
        // The exit dialog lies on top, so this tap must not start the game.
        game.TapButton("play/button");
        Assert.IsType<IntroState>(game.State);
        game.TapButton("dialog/panel/yes");
        Assert.True(Engine.IsQuitting);
    }

    [Fact]
    public void BackDuringTheFadeIntoTheHouseDoesNotBringTheTitleBack()
    {
        using var game = TapTheFirstFloor();
        // This press falls into the fade and must not undo the choice; the game still arrives in
        // the house. Only the next one leads back.
        game.Host.PressBack();
        game.WaitFor<GameState>();
        game.Host.PressBack();
        game.WaitFor<LevelSelectState>();
        Assert.Null(Scenes.Find("play/button"));
    }

    [Fact]
    public void TheExitDialogOpenedWhileTheHouseLoadsIsClosedByTheNextBack()
    {
        using var game = TapTheFirstFloor();
        // Stops at the first step in which the state has changed. The house is not built yet, as
        // the next line confirms, and a press now opens the exit dialog.
        game.Host.StepUntil(() => game.State is GameState);
        Assert.Null(Scenes.Find("House"));
        game.Host.PressBack();
        Assert.NotNull(Scenes.Find("dialog/panel/yes"));

        game.Wait(3);
        Assert.NotNull(Scenes.Find("House"));
        // This press may only close the dialog. The 3 seconds give a wrongly begun change of
        // screen time to show, and only the press after them leaves the house.
        game.Host.PressBack();
        Assert.Null(Scenes.Find("dialog/panel/yes"));
        game.Wait(3);
        Assert.IsType<GameState>(game.State);
        game.Host.PressBack();
        game.WaitFor<LevelSelectState>();
        Assert.Null(Scenes.Find("dialog/panel/yes"));
    }

    /// <summary>The house is one scene, so no other floor could be entered instead: the host ends the game.</summary>
    [Fact]
    public void AHouseThatCannotBeReadEndsTheGameWithTheFileAndLineThatBreakIt()
    {
        var host = new TestHost();
        var kitchen = File.ReadAllLines(DataFolder.Find("Templates/rooms/kitchen.yaml")!).ToList();
        // Index 3 is the fourth line, which is the 4 in the expected message.
        kitchen.Insert(3, "  broken: [unclosed");
        host.WriteData("Templates/rooms/kitchen.yaml", string.Join('\n', kitchen));
        using var game = Playthrough.Start(host);
        game.TapButton("play/button");
        game.WaitFor<LevelSelectState>();
        game.Wait(3);
        game.TapButton("floor-2");

        // The failure surfaces while the game is stepped towards the house, not at the tap, and it
        // is thrown without being logged as well.
        var failure = Assert.Throws<DataException>(() => game.WaitFor<GameState>());
        Assert.EndsWith("kitchen.yaml:4: Operation is not valid due to the current state of the object.", failure.Message);
        Assert.Empty(host.TakeErrors());
    }

    [Fact]
    public void TheClickablePlayButtonMovesTheStartScreenOn()
    {
        using var game = Playthrough.Start();
        // The button stands alone in a bare node and its release is called by hand, so only its
        // link to the start scene is tested.
        new Node().Add(new PlayButton { startScene = StartScene.Instance }).Release(new());
        game.Wait(1);
        Assert.Equal(0, Scenes.Find("facade")!.Transform.Position.X);
    }

    [Fact]
    public void TheSoundSwitchIsRememberedAndBringsTheMusicBack()
    {
        var host = new TestHost();
        using (var first = Playthrough.Start(host))
            first.TapButton("slide/on");

        // A new host with the saved preferences stands for a restart, so the silence below comes
        // from what was stored.
        using var second = Playthrough.Start(new(preferences: host.SavedPreferences));
        var music = Scenes.Find("scenery/music")!.Require<AudioSource>();
        Assert.Equal((0, false), (AudioListener.Volume, music.IsPlaying));
        second.TapButton("slide/off");
        Assert.Equal((1, true), (AudioListener.Volume, music.IsPlaying));
    }

    [Fact]
    public void ANormalStartDoesNotWaitButAFailedFetchWaitsTwoSeconds()
    {
        using (Playthrough.Start())
            Assert.InRange(Time.Now, 0, 1);

        var host = new TestHost();
        Directory.CreateDirectory(UserFolders.Persistent);
        // Settings that cannot be read make the fetch fail, and the start then goes on only after
        // its limit of 2 seconds.
        File.WriteAllText(Path.Join(UserFolders.Persistent, LocalRemoteSettings.FileName), "broken");
        using var game = Playthrough.Start(host);
        Assert.InRange(Time.Now, 2, 3);
        Assert.Contains("failed to fetch RemoteConfig data in time. timed out after 2", host.TakeErrors());
    }

    [Fact]
    public void TheHouseIsReachedEvenWhereTheDataFolderCannotBeMade()
    {
        var host = new TestHost();
        var occupied = Path.Join(UserFolders.Persistent, "occupied");
        File.WriteAllText(occupied, "");
        // The parent of both folders is a plain file, so neither can be created. This follows the
        // making of the host, whose folder holds that file.
        UserFolders.Persistent = UserFolders.Cache = Path.Join(occupied, "TovoHaven");
        using var game = Playthrough.EnterFloor(1, host: host);
        Assert.IsType<GameState>(game.State);
        host.Excuse(occupied);
    }

    /// <summary>
    /// The short times leave in the middle of a movement; 2 seconds of zoom leave with the view
    /// fully zoomed out.
    /// </summary>
    [Theory]
    [InlineData("controls/zoom", 0.3f)]
    [InlineData("controls/zoom", 2)]
    [InlineData("up_button", 0.1f)]
    [InlineData("chars_button", 0.1f)]
    public void TheHouseCanBeLeftInTheMiddleOfAnything(string button, float seconds)
    {
        using var game = Playthrough.EnterFloor(1);
        game.TapButton(button);
        game.Wait(seconds);
        game.Host.PressBack();
        game.WaitFor<LevelSelectState>();
        Enter(game, "floor-1");
        // Nothing of the interrupted movement may remain: zoom, floor and camera height are those
        // of a fresh entry, and the last ride shows that the controls still answer.
        Assert.Equal((ZoomManager.defaultZoom, 0), (game.Camera.Size, game.View.currentFloor));
        Assert.Equal(game.At(0, 0).Y, game.Camera.Transform.Position.Y, tolerance: 0.01);
        game.GoToFloor(1);
    }

    [Fact]
    public void TheZoomControlZoomsOutAndBackInWithoutTouchingTheHouseBeneath()
    {
        using var game = Playthrough.EnterFloor(2);
        // The first tap zooms out to 15 and the second returns to the default, on the same floor
        // both times.
        foreach (var size in new[] { 15, ZoomManager.defaultZoom })
        {
            game.TapButton("controls/zoom");
            game.Wait(2);
            Assert.Equal((size, 2), (game.Camera.Size, game.View.currentFloor));
        }

        var control = Scenes.Find("controls/zoom")!.RectTransform.ScreenRect.Center;
        var before = game.Camera.Transform.Position;
        // The drag starts on the control and runs 400 to the right across the house, which must
        // not scroll.
        game.Host.Drag(control, control + new Vector2(400, 0));
        Assert.Equal(before.X, game.Camera.Transform.Position.X, tolerance: 0.001);
    }

    [Fact]
    public void OfTwoHouseSaversTheFirstStays()
    {
        using var host = new TestHost();
        var (first, second) = (host.Build("HouseSaver:"), host.Build("HouseSaver:"));
        // The surplus one is removed only once the host has stepped.
        host.Step();
        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));
    }

    /// <summary>Leaves the game as the house begins to fade in.</summary>
    static Playthrough TapTheFirstFloor()
    {
        var game = Playthrough.Start();
        game.TapButton("play/button");
        game.WaitFor<LevelSelectState>();
        game.TapButton("floor-1");
        return game;
    }

    /// <summary>
    /// Expects the choice of floor to be on the screen, and returns once the state is that of the
    /// house.
    /// </summary>
    static void Enter(Playthrough game, string floorButton)
    {
        game.Wait(3);
        game.TapButton(floorButton);
        game.WaitFor<GameState>();
    }
}
