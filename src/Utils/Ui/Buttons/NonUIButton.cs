using Tovoland.Services.Collections;

namespace Tovoland.Services.Utils;

/// <summary>Makes a collider of the scene clickable, except through a control that lies over it.</summary>
public sealed class NonUIButton : Script, IColliderClick
{
    readonly Subject<Unit> _onClick = new();

    public IRxObservable<Unit> OnClick => _onClick;

    public static bool IsPointerOverUIObject()
    {
        using var lease = ListPool<Graphic>.Get(out var hits);
        Pointers.Raycast(Pointers.Position, hits);
        return hits.Exists(static hit => hit.Node.Layer == Controls.Layer);
    }

    public void OnColliderClick()
    {
        if (!IsPointerOverUIObject())
            _onClick.Push(Unit._);
    }
}
