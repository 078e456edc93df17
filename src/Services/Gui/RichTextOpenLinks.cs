/// <summary>Opens the address behind a tapped link of a label, without asking the parental gate.</summary>
public sealed class RichTextOpenLinks : Script, IPointerClick
{
    Label _text = null!;
    Camera? _canvasCamera;
    Camera? camera;

    public void OnPointerClick(PointerEvent pointer)
    {
        camera ??= _canvasCamera ?? _text.Canvas?.Viewer;
        if (_text.LinkAt(pointer.Position, camera) is var index and >= 0)
            Device.OpenLink(_text.Links[index].Id);
    }
}
