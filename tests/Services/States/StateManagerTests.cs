/*
 * Checks the order in which a state manager ends one state and starts the next, using states that
 * write each callback into one shared diary.
 */
namespace Tovoland.Services.Tests;

public sealed class StateManagerTests
{
    [Fact]
    public void ANewStateStartsAfterTheOldEndedAndBeforeItIsCurrent()
    {
        using var host = new TestHost();
        host.Start("State");
        List<string> diary = [];
        StateManager.Instance.SetState(new Diarist("a", diary), "first");
        StateManager.Instance.SetState(new Diarist("b", diary), "second");
        host.Step();
        // Losing focus and regaining it yield one save between them, not two.
        Engine.SetFocus(false);
        Engine.SetFocus(true);
        Assert.Equal(["a starts under None", "a ends", "b starts under Some(a)", "b runs", "b saves"], diary);
    }

    sealed class Diarist(string name, List<string> diary) : GameStateBase
    {
        /// <summary>
        /// Reads the manager while starting: b still finds Some(a) there, although a has already
        /// ended.
        /// </summary>
        public override void Start() => diary.Add($"{name} starts under {m_Parent!.GetState()}");

        public override void Destroy() => diary.Add($"{name} ends");

        public override void Update() => diary.Add($"{name} runs");

        public override void AutoSave() => diary.Add($"{name} saves");

        public override string ToString() => name;
    }
}
