/// <summary>A node with an <see cref="Align"/>, and its padding when shown and when hidden.</summary>
public class TweenElement
{
    public Node? m_Component;
    public Vector2 m_VisiblePosition;
    public Vector2 m_HiddenPosition;

    public Vector2 Place(bool visible) => visible ? m_VisiblePosition : m_HiddenPosition;
}

/// <summary>The same for a node with a <see cref="MoveBanner"/> and its offset.</summary>
public sealed class UITweenElement : TweenElement;
