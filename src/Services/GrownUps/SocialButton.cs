/// <summary>A button in the grown-ups area that stands for one of the maker's addresses.</summary>
public sealed class SocialButton : Script
{
    SocialButtonLink link = default;
    Button button = null!;

    public event Action? OnButtonClick;

    public SocialButtonLink Link => link;

    protected override void OnEnable() => button.Clicked += RaiseClick;

    protected override void OnDisable() => button.Clicked -= RaiseClick;

    void RaiseClick() => OnButtonClick?.Invoke();
}
