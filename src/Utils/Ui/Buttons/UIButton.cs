/*
 * Turns pointer events and an optional override source into one current state, which picks the
 * look and decides whether a click counts. The pointer handlers only set or clear the start of a
 * hover or hold; ResolveState reads these on each Update, and whenever the source reports, and
 * then jumps or blends to the result. Resets bypass that path: they jump to a look and forget the
 * pointer. Clicks go out at once, judged by the state last set.
 */
using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

/// <summary>
/// A control that shows one of seven states, worked out from the pointer and from an override that its owner may bind.
/// A press shows at once, and every other change blends.
/// </summary>
public sealed partial class UIButton : Script, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IPointerClick
{
    /// <summary>In the order in which a template lists the values of each element.</summary>
    public enum State
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
        Alternative,
        AlternativeHighlighted,
        AlternativePressed,
    }

    /// <summary>A look that holds over the pointer. Only a disabled button stops reporting clicks.</summary>
    public enum StateOverride
    {
        Alternative,
        Disabled,
    }

    static readonly IRxVal<Option<StateOverride>> NoStateRxCached = RxVal.A(Option.None<StateOverride>());
    static readonly IRxVal<Option<StateOverride>> DisabledStateCached = RxVal.A(Some.a(StateOverride.Disabled));
    static readonly IRxVal<Option<StateOverride>> AlternativeStateCached = RxVal.A(Some.a(StateOverride.Alternative));
    /// <summary>
    /// Stays null until onClickStatic is first read, so earlier clicks are not kept. After
    /// ResetStatics, subscribers of the old subject hear nothing more and must read onClickStatic
    /// again.
    /// </summary>
    static Subject2<UIButton>? _onClickSubjectStatic;

    readonly IRxRef<State> _currentStateRx = RxRef.A(State.Normal);
    /// <summary>
    /// Set by any pointer button, although only the primary one clicks. It is not cleared when the
    /// pointer leaves.
    /// </summary>
    readonly IRxRef<Option<float>> _startedHoldingAt = RxRef.A(Option.None<float>());
    readonly IRxRef<Option<float>> _startedHoveringAt = RxRef.A(Option.None<float>());
    StateToggleEnum<State> _states = new();
    Option<IRxVal<Option<StateOverride>>> _maybeStateVal;
    Subject2<Unit>? _onClickSubject;
    IDisposable lastDisposableForSettingState = EmptyDisposable.instance;

    static UIButton() => Statics.OnReset(ResetStatics);

    /// <summary>The clicks of all buttons, each reported before the button's own stream has it.</summary>
    public static IRxObservable2<UIButton> onClickStatic => _onClickSubjectStatic ??= new();

    public IRxObservable2<Unit> onClick => _onClickSubject ??= new();

    public State currentState => _currentStateRx.value;

    public Option<StateOverride> currentStateOverride => _maybeStateVal.FlatMap(static source => source.value);

    public IRxVal<bool> isHovered => _startedHoveringAt.Map(static start => start.isSome);

    public IRxVal<bool> isPressed => _startedHoldingAt.Map(static start => start.isSome);

    public static void ResetStatics() => _onClickSubjectStatic = null;

    /// <summary>
    /// Changes the look alone: currentState, and with it whether clicks count, stays as it was.
    /// </summary>
    public void Apply(State state) => _states.SetInstant(state);

    public void Apply(Data data, ITracker tracker) => data.setup(this, tracker);

    /// <summary>Binds the override to a source, or to none, in place of the one before.</summary>
    /// <param name="shouldResetVisualState">Jumps to the new look. A button's first source always does.</param>
    public void SetupWithState(Option<IRxVal<Option<StateOverride>>> stateValOpt, bool shouldResetVisualState)
    {
        // The old subscription must end first, or a replaced source would go on triggering
        // ResolveState.
        lastDisposableForSettingState.Dispose();
        var hadNoSource = _maybeStateVal.isNone;
        _maybeStateVal = stateValOpt;
        if (!stateValOpt.ValueOut(out var source))
            return;
        if (hadNoSource || shouldResetVisualState)
            ResetToStateOverride(source.value);
        // The pushed value is ignored because ResolveState reads the source through
        // _maybeStateVal, which must therefore be assigned before this.
        lastDisposableForSettingState = source.Subscribe(NoOpDisposableTracker.instance, _ =>
        {
            if (this.IsAlive())
                ResolveState();
        });
    }

    public void SetupWithAlwaysDisabledState(bool shouldResetVisualState) =>
        SetupWithState(Some.a(DisabledStateCached), shouldResetVisualState);

    public void SetupWithAlwaysAlternativeState(bool shouldResetVisualState) =>
        SetupWithState(Some.a(AlternativeStateCached), shouldResetVisualState);

    /// <summary>
    /// Still counts as having a source, so a later SetupWithState jumps only if asked to, unlike
    /// after binding none.
    /// </summary>
    public void SetupWithNoState(bool shouldResetVisualState) =>
        SetupWithState(Some.a(NoStateRxCached), shouldResetVisualState);

    public void DoTransition(State to)
    {
        // An inactive node gets no Update to carry a blend on, so its look is set at once.
        if (Node.ActiveInHierarchy)
            _states.DoTransitionManualUpdate(to);
        else
            _states.SetInstant(to);
        _currentStateRx.value = to;
    }

    /// <summary>Jumps to the look of an override. With none, only a look that the pointer caused is undone.</summary>
    public void ResetToStateOverride(Option<StateOverride> stateOverride)
    {
        // With no override, a Disabled or Alternative state is left alone here, and the next
        // ResolveState blends it to what the pointer calls for.
        if (stateOverride.ValueOut(out var forced))
            ResetTo(StateUnder(forced, hovered: false));
        else if (currentState is State.Highlighted or State.Pressed)
            ResetTo(State.Normal);
        else if (currentState is State.AlternativeHighlighted)
            ResetTo(State.Alternative);
        else if (!Enum.IsDefined(currentState))
            throw new ExhaustiveMatchException(currentState);
    }

    /// <summary>
    /// A pointer that rests on the button is forgotten too, so it gives no highlight until it
    /// enters again.
    /// </summary>
    public void ResetTo(State state)
    {
        JumpTo(state);
        ForgetPointer();
    }

    public void OnPointerDown(PointerEvent pointer) => _startedHoldingAt.value = Some.a(Time.Now);

    public void OnPointerUp(PointerEvent pointer) => _startedHoldingAt.value = None._;

    public void OnPointerEnter(PointerEvent pointer) => _startedHoveringAt.value = Some.a(Time.Now);

    public void OnPointerExit(PointerEvent pointer) => _startedHoveringAt.value = None._;

    public void OnPointerClick(PointerEvent pointer)
    {
        // OnDisable also leaves the state at Disabled, so after re-enabling without an override,
        // clicks are refused until the first ResolveState.
        if (pointer.Button != PointerButton.Primary || currentState == State.Disabled)
            return;
        _onClickSubjectStatic?.Push(this);
        _onClickSubject?.Push(Unit._);
    }

    protected override void Awake() => ResetToStateOverride(currentStateOverride);

    protected override void OnEnable() => ResetToStateOverride(currentStateOverride);

    protected override void Update() => ResolveState();

    protected override void OnDisable()
    {
        ForgetPointer();
        // Only the state changes, not the look.
        _currentStateRx.value = State.Disabled;
    }

    /// <summary>
    /// The source may outlive the button and would otherwise keep calling it.
    /// </summary>
    protected override void OnDestroy() => lastDisposableForSettingState.Dispose();

    static State StateUnder(StateOverride forced, bool hovered) => forced switch
    {
        StateOverride.Alternative => hovered ? State.AlternativeHighlighted : State.Alternative,
        StateOverride.Disabled => State.Disabled,
        _ => throw new ExhaustiveMatchException(forced),
    };

    void ResolveState()
    {
        // Without an override, pressing, dragging off and coming back while still holding gives
        // Pressed, Normal, Pressed. Under Alternative a hold is ignored, and the same moves give
        // AlternativeHighlighted, Alternative, AlternativeHighlighted.
        var hovered = _startedHoveringAt.value.isSome;
        if (currentStateOverride.ValueOut(out var forced))
            DoTransition(StateUnder(forced, hovered));
        else if (hovered && _startedHoldingAt.value.isSome)
            JumpTo(State.Pressed);
        else
            DoTransition(hovered ? State.Highlighted : State.Normal);
        // Moves on the blend that DoTransition leaves to manual updates.
        _states.Update();
    }

    void JumpTo(State state)
    {
        _currentStateRx.value = state;
        Apply(state);
    }

    void ForgetPointer()
    {
        _startedHoveringAt.value = None._;
        _startedHoldingAt.value = None._;
    }
}
