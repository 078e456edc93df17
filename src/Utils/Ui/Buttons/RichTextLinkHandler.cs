namespace Tovoland.Services.Utils;

/// <summary>Publishes the id of the link under the pointer when the label of its node is clicked.</summary>
public sealed class RichTextLinkHandler : Script, IPointerClick
{
    readonly Subject<string> _onLinkClicked = new();
    Label _text = null!;
    Option<Camera?> _maybeCurrentCamera;

    public IRxObservable<string> onLinkClicked => _onLinkClicked;

    /// <summary>The first camera that sees the label, or else the main one. The choice is made once.</summary>
    public Camera? GetCamera()
    {
        if (_maybeCurrentCamera.isNone)
            _maybeCurrentCamera = Some.a(Camera.All.FirstOrDefault(Sees) ?? Camera.Main);
        return _maybeCurrentCamera.unsafeGet;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var index = _text.LinkAt(pointer.Position, GetCamera());
        if (index < 0)
            return;
        var id = _text.Links[index].Id;
        _onLinkClicked.Push(id);
        Log.Debug($"Link clicked: {id}");
    }

    protected override void Awake() => _text = Node.Require<Label>();

    bool Sees(Camera camera) => camera.WorldToViewport(Transform.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
