/*
 * Runs the gate as a cycle of four states. InitLock picks a question and EnableDialog starts the
 * slide; the tween's finish methods, OnShown and OnHidden, then set the resting state. Digit
 * buttons feed AddNumber, which has CheckAnswer judge the input once it is long enough. A right
 * answer or a step back closes the panel and runs the matching action through Take, which clears
 * both. Callers therefore set their actions before each InitLock.
 */
using Quarn.core.reactive;
using Tovo.Services.Sound;

/// <summary>
/// The parental gate: a panel that slides down and asks for a product, which has two digits from 1 to 9.
/// </summary>
public sealed class KidLock : InstanceComponent<KidLock>, IKidLock
{
    public enum States
    {
        Hidden,
        Showing,
        Show,
        Hiding,
    }

    const int AnswerLength = 2;

    public Node m_Panel = null!;
    public List<string> m_Questions = [];
    /// <summary>
    /// Matched to m_Questions by index, so both lists must stay in step. Each answer needs exactly
    /// two digits from 1 to 9, since other input can be neither typed nor compared.
    /// </summary>
    public List<string> m_Answers = [];
    public ClipPlayer? m_DeniedAnimation;
    public Action? m_DelegateUnlock;
    public Action? m_DelegateDenied;

    readonly IRxRef<States> _state = RxRef.A(States.Hidden);
    Label m_QuestionText = null!;
    Label m_AnswerText = null!;
    int m_QuestionID;
    string m_CurrentAnswer = "";
    BackEntity? m_Back;

    /// <summary>
    /// Turns false as soon as the slide out begins, while the panel can still be seen.
    /// </summary>
    public IRxVal<bool> isVisibleRx => _state.Map(s => s switch
    {
        States.Showing or States.Show => true,
        States.Hidden or States.Hiding => false,
        _ => throw new ArgumentOutOfRangeException(nameof(s)),
    });

    /// <summary>
    /// Half the height of this node plus the panel's own height puts the panel above the upper
    /// edge. With 1000 and 600 that is 500 + 600 = 1100. It is worked out at each use, so it
    /// follows a change of size.
    /// </summary>
    Vector3 HiddenPosition => new(0, Node.RectTransform.Size.Y / 2 + m_Panel.RectTransform.SizeDelta.Y, 0);

    public void SetAccessGrantedDelegate(Action? action) => m_DelegateUnlock = action;

    public void SetAccessDeniedDelegate(Action? action) => m_DelegateDenied = action;

    public void Clear() => (m_DelegateUnlock, m_DelegateDenied) = (null, null);

    /// <summary>True only while the panel slides in.</summary>
    public bool IsOpened() => _state.value == States.Showing;

    public void MoveToUITop() => Transform.SiblingIndex = int.MaxValue;

    /// <summary>
    /// Writes to labels that Start looks up, so Start must have run. If the panel is already
    /// sliding in, the question changes and the slide simply goes on.
    /// </summary>
    public void InitLock()
    {
        m_QuestionID = Rng.Range(0, m_Questions.Count);
        m_QuestionText.Text = m_Questions[m_QuestionID];
        SetInput("");
        EnableDialog(true);
    }

    public void EnableDialog(bool value)
    {
        var sliding = value ? States.Showing : States.Hiding;
        // A repeated call in the same direction during a slide does nothing, so the tween is not
        // begun twice.
        if (_state.value == sliding)
            return;
        _state.value = sliding;
        GuiElementsManager.Present?.SetElementStatus(GuiElementsManager.Dock, "KidLock", permit: value);
        if (value)
        {
            m_Panel.SetActive(true);
            // Keeps a registration that is still held, as when the gate is reopened before its
            // slide out has ended.
            m_Back ??= BackManager.Present?.Register(new(OnBack));
        }

        TweenAdaptive.Begin(m_Panel).DelayUpdateFrames(2)
            .New<LocalPositionTA>().Set(value ? Vector3.Zero : HiddenPosition, 0.15f).SmoothOut(0.06f).SmoothIn(10)
            .Next().FinishMethod(value ? OnShown : OnHidden).Go();
    }

    public void AddNumber(string digit)
    {
        Play("ButtonClick");
        SetInput(m_CurrentAnswer + digit);
        CheckAnswer();
    }

    /// <summary>
    /// Waits for the second digit. If the answer is "56", typing 5 only shows it, and 6 then
    /// completes the match.
    /// </summary>
    public void CheckAnswer()
    {
        if (m_CurrentAnswer.Length != AnswerLength)
            return;
        if (m_CurrentAnswer == m_Answers[m_QuestionID])
        {
            // The gate is already hiding when the action runs, so the action sees isVisibleRx as
            // false.
            EnableDialog(false);
            Play("KidLockAccept");
            Take(m_DelegateUnlock);
            return;
        }

        // A wrong answer clears the input but keeps the same question and leaves the gate open.
        // The denied action is kept for OnBack.
        SetInput("");
        Play("KidLockDenied");
        m_DeniedAnimation?.Play();
    }

    public void RedrawInput() => m_AnswerText.Text = m_CurrentAnswer;

    public void OnBack()
    {
        EnableDialog(false);
        Take(m_DelegateDenied);
    }

    public void OnBackButton()
    {
        Play("ButtonClick");
        OnBack();
    }

    protected override void Start()
    {
        // Each pass has its own digit variable, so every button types its own number.
        foreach (var digit in "123456789")
            Part<Button>($"{digit}").Clicked += () => AddNumber($"{digit}");
        (m_QuestionText, m_AnswerText) = (Part<Label>("QuestionText"), Part<Label>("AnswerText"));
        Part<Button>("BackgroundBack").Clicked += OnBack;
        Part<Button>("Back").Clicked += OnBackButton;

        // Parked above the edge before it is switched off, so the first slide starts from there.
        m_Panel.Transform.LocalPosition = HiddenPosition;
        m_Panel.SetActive(false);
        MoveToUITop();
    }

    T Part<T>(string name) where T : class => Node.Find($"Panel/{name}")!.Require<T>();

    void Play(string sound) => SoundManager.Present?.CreateAudioElement(sound, Transform);

    void SetInput(string digits)
    {
        m_CurrentAnswer = digits;
        RedrawInput();
    }

    /// <summary>
    /// The actions are cleared before the call because the action may set new ones and open the
    /// gate again; clearing afterwards would wipe those. The one to run survives as the parameter.
    /// </summary>
    void Take(Action? action)
    {
        Clear();
        action?.Invoke();
    }

    void OnShown() => _state.value = States.Show;

    /// <summary>
    /// The panel is switched off and the back key released only here, so both last until the slide
    /// out is over.
    /// </summary>
    void OnHidden()
    {
        _state.value = States.Hidden;
        m_Panel.SetActive(false);
        m_Back = BackManager.Present?.Unregister(m_Back);
    }
}
