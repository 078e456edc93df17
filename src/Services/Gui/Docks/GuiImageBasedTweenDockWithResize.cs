using Tovoland.Services.Utils.MinMaxValues;

/// <summary>An image dock that is larger on longer screens. It reads the screen's shape once, when it wakes.</summary>
public sealed class GuiImageBasedTweenDockWithResize : GuiImageBasedTweenDock
{
    MinMaxFloat _minMaxPopupScale = new(1, 1.35f);
    MinMaxFloat _verticalMultiplier = new(1.1f, 0.95f);
    RectTransform _transformToScale = null!;
    MinMaxFloat _minMaxAspectRatio = new(1.3333f, 2.3333f);

    protected override void Awake()
    {
        var length = _minMaxAspectRatio.InverseLerp(MathF.Max(Screen.Aspect, 1 / Screen.Aspect));
        var scale = _minMaxPopupScale.Lerp(length) * (Screen.Aspect < 1 ? _verticalMultiplier.Lerp(length) : 1);
        _transformToScale.Transform.LocalScale = new(scale, scale, 1);
    }
}
