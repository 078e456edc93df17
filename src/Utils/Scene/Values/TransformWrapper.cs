namespace Tovoland.Services.Utils;

/// <summary>A transform as a value that shows only its pose, its place in the tree and its visibility.</summary>
public readonly struct TransformWrapper(Transform transform) : IEquatable<TransformWrapper>, IEquatable<Transform>
{
    readonly Transform transform = transform;

    public Vector3 position { get => transform.Position; set => transform.Position = value; }
    public Vector3 localPosition { get => transform.LocalPosition; set => transform.LocalPosition = value; }
    public Vector3 localScale { get => transform.LocalScale; set => transform.LocalScale = value; }
    public Quaternion rotation { get => transform.Rotation; set => transform.Rotation = value; }
    public Quaternion localRotation { get => transform.LocalRotation; set => transform.LocalRotation = value; }
    public Vector3 angles { get => transform.Angles; set => transform.Angles = value; }

    public Vector3 worldScale => transform.WorldScale;
    public string name => transform.Node.Name;
    public bool activeSelf => transform.Node.ActiveSelf;
    public string debugPath => transform.DebugPath();

    public static implicit operator Transform(TransformWrapper wrapper) => wrapper.transform;

    public static bool operator ==(TransformWrapper left, TransformWrapper right) => left.Equals(right);
    public static bool operator !=(TransformWrapper left, TransformWrapper right) => !left.Equals(right);

    public void SetParent(Transform? parent, bool keepWorldPose = true) => transform.SetParent(parent, keepWorldPose);

    public void SetActive(bool active) => transform.Node.SetActive(active);

    /// <summary>Tweens the world position, in whole units if it is snapping.</summary>
    public FreeTween MoveTo(Vector3 to, float seconds, bool snapping = false)
    {
        var (moved, from) = (transform, transform.Position);
        return FreeTween.Start(seconds, Show, owner: moved);

        void Show(float share)
        {
            var reached = Vector3.Lerp(from, to, share);
            moved.Position = snapping ? Vector3.Round(reached) : reached;
        }
    }

    public bool Equals(TransformWrapper other) => transform == other.transform;

    public bool Equals(Transform? other) => transform == other;

    public override bool Equals(object? obj) =>
        obj is TransformWrapper wrapper ? Equals(wrapper) : obj is Transform bare && Equals(bare);

    public override int GetHashCode() => transform.IfAlive()?.GetHashCode() ?? 0;
}
