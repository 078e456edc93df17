namespace Tovoland.Services.Utils;

// Where things are, and how large.
public static partial class StateToggleElement
{
    /// <summary>A node's scale.</summary>
    public sealed class LocalScale : ElementBase<Transform, Vector3>
    {
        protected override Vector3 Extract(Transform target) => target.LocalScale;

        protected override void Apply(Transform target, Vector3 value) => target.LocalScale = value;

        protected override Vector3 Lerp(float percentage, Vector3 from, Vector3 to) => Maths.Lerp(from, to, percentage);
    }

    /// <summary>A node's position, at the depth it has.</summary>
    public sealed class LocalPosition2D : Vector2Element<Transform>
    {
        protected override Vector2 Extract(Transform target) => target.LocalPosition.XY;

        protected override void Apply(Transform target, Vector2 value) =>
            target.LocalPosition = new(value, target.LocalPosition.Z);
    }

    /// <summary>How far across a rectangle lies from its anchors.</summary>
    public sealed class AnchoredPositionX : FloatElement<RectTransform>
    {
        protected override float Extract(RectTransform target) => target.AnchoredPosition.X;

        protected override void Apply(RectTransform target, float value) =>
            target.AnchoredPosition = target.AnchoredPosition with { X = value };
    }

    /// <summary>How far up a rectangle lies from its anchors.</summary>
    public sealed class AnchoredPositionY : FloatElement<RectTransform>
    {
        protected override float Extract(RectTransform target) => target.AnchoredPosition.Y;

        protected override void Apply(RectTransform target, float value) =>
            target.AnchoredPosition = target.AnchoredPosition with { Y = value };
    }

    /// <summary>One x for both anchors.</summary>
    public sealed class RectTransformSimpleAnchorsX : FloatElement<RectTransform>
    {
        protected override float Extract(RectTransform target) => target.AnchorMin.X;

        protected override void Apply(RectTransform target, float value)
        {
            target.AnchorMin = target.AnchorMin with { X = value };
            target.AnchorMax = target.AnchorMax with { X = value };
        }
    }

    /// <summary>One y for both anchors.</summary>
    public sealed class RectTransformSimpleAnchorsY : FloatElement<RectTransform>
    {
        protected override float Extract(RectTransform target) => target.AnchorMin.Y;

        protected override void Apply(RectTransform target, float value)
        {
            target.AnchorMin = target.AnchorMin with { Y = value };
            target.AnchorMax = target.AnchorMax with { Y = value };
        }
    }

    /// <summary>The x of the lower anchor and that of the upper, as a pair.</summary>
    public sealed class RectTransformAnchorsX : Vector2Element<RectTransform>
    {
        protected override Vector2 Extract(RectTransform target) => new(target.AnchorMin.X, target.AnchorMax.X);

        protected override void Apply(RectTransform target, Vector2 value)
        {
            target.AnchorMin = target.AnchorMin with { X = value.X };
            target.AnchorMax = target.AnchorMax with { X = value.Y };
        }
    }

    /// <summary>The y of the lower anchor and that of the upper, as a pair.</summary>
    public sealed class RectTransformAnchorsY : Vector2Element<RectTransform>
    {
        protected override Vector2 Extract(RectTransform target) => new(target.AnchorMin.Y, target.AnchorMax.Y);

        protected override void Apply(RectTransform target, Vector2 value)
        {
            target.AnchorMin = target.AnchorMin with { Y = value.X };
            target.AnchorMax = target.AnchorMax with { Y = value.Y };
        }
    }

    /// <summary>How far a rectangle's top edge lies above its anchor.</summary>
    public sealed class RectTransformMaxOffsetY : FloatElement<RectTransform>
    {
        protected override float Extract(RectTransform target) => target.OffsetMax.Y;

        protected override void Apply(RectTransform target, float value) =>
            target.OffsetMax = target.OffsetMax with { Y = value };
    }

    /// <summary>How far a rectangle's bottom edge lies above its anchor.</summary>
    public sealed class RectTransformMinOffsetY : FloatElement<RectTransform>
    {
        protected override float Extract(RectTransform target) => target.OffsetMin.Y;

        protected override void Apply(RectTransform target, float value) =>
            target.OffsetMin = target.OffsetMin with { Y = value };
    }

    /// <summary>A rectangle's width.</summary>
    public sealed class RectTransformSizeX : FloatElement<RectTransform>
    {
        protected override float Extract(RectTransform target) => target.Size.X;

        protected override void Apply(RectTransform target, float value) => target.SetSize(Axis.Horizontal, value);
    }

    /// <summary>A rectangle's height.</summary>
    public sealed class RectTransformSizeY : FloatElement<RectTransform>
    {
        protected override float Extract(RectTransform target) => target.Size.Y;

        protected override void Apply(RectTransform target, float value) => target.SetSize(Axis.Vertical, value);
    }
}
