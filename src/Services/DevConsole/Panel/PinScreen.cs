namespace Tovoland.Services.DevConsole;

/// <summary>
/// Asks for a PIN. A wrong one only starts the entry over; the result is false when the tester cancels.
/// </summary>
public sealed class PinScreen : ConsoleScreen
{
    readonly List<int> typed = [];
    Label prompt = null!;
    Label dots = null!;
    int[] pin = [];
    Action<bool>? report;

    public void Show(int[] pin, string promptText, Action<bool> report)
    {
        (this.pin, this.report, prompt.Text) = (pin, report, promptText);
        typed.Clear();
        ShowDots();
        Node.SetActive(true);
    }

    public void Type(int digit)
    {
        typed.Add(digit);
        if (typed.SequenceEqual(pin))
            report?.Invoke(true);
        if (typed.Count >= pin.Length)
            typed.Clear();
        ShowDots();
    }

    protected override void Cancel() => report?.Invoke(false);

    void ShowDots() => dots.Text = string.Join(' ', pin.Select((_, place) => place < typed.Count ? '•' : '_'));
}
