namespace Tovoland.Services.DevConsole;

/// <summary>A screen of the console, which answers the back key while it is open.</summary>
public abstract class ConsoleScreen : Script
{
    BackEntity? back;

    public void Close() => Node.SetActive(false);

    protected virtual void Cancel() => Close();

    protected override void OnEnable() => back = BackManager.Instance?.Register(new(Cancel));

    protected override void OnDisable() => back = BackManager.Instance?.Unregister(back);
}
