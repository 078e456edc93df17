namespace Tovoland.Services.Utils;

/// <summary>
/// Moves a group of visual properties between named states, at once or blended on the scaled clock. It is a field of
/// the component that uses it, filled by the template.
/// </summary>
public abstract class StateToggleBase
{
    /// <summary>Of a blend, in seconds.</summary>
    protected float _duration = 0.1f;

    protected List<StateToggleElement.IElementBase> _elements = [];

    /// <summary>The first object that an element drives and that still exists.</summary>
    public Option<SceneObject> maybeEngineObjectForThisStateToggle =>
        _elements.Select(element => element.MaybeGetObjectTarget()).OfType<SceneObject>()
            .Where(target => target.IsAlive()).HeadOption();

    /// <summary>For an editing view: gives every element one labelled value for each state.</summary>
    /// <param name="button">Draws a button with a label, and answers whether it was pressed.</param>
    public abstract void BeforeDraw(Func<string, bool>? button = null);

    public virtual void UpdateNested(float percentage, int serializedIndex)
    {
        foreach (var element in _elements)
            element.Update(percentage, serializedIndex);
    }

    public virtual void RegisterTransitionStart()
    {
        foreach (var element in _elements)
            element.RegisterTransitionStart();
    }
}
