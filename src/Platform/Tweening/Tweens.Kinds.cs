namespace Tovoland.Platform;

// The tweens of each kind. Each reads where it starts from once its delay has passed.
public static partial class Tweens
{
    public static void Move(Node node, Vector3 to, TweenOptions options) => Start(node, TweenKind.Move, options, () =>
    {
        var from = PositionOf(node, options);
        return share => Place(node, options, Vector3.Lerp(from, to, share));
    });

    /// <summary>Leaves the depth to others, even while it runs.</summary>
    public static void Move(Node node, Vector2 to, TweenOptions options) => Start(node, TweenKind.Move, options, () =>
    {
        var from = PositionOf(node, options).XY;
        return share => Slide(node, options, Vector2.Lerp(from, to, share));
    });

    public static void MoveX(Node node, float to, TweenOptions options) => Start(node, TweenKind.Move, options, () =>
    {
        var from = PositionOf(node, options).X;
        return share => Slide(node, options, new(float.Lerp(from, to, share), PositionOf(node, options).Y));
    });

    /// <summary>
    /// Follows a smooth curve from where the node is through each point, giving each stretch equal time.
    /// </summary>
    public static void MoveAlong(Node node, Vector3[] path, TweenOptions options) =>
        Start(node, TweenKind.Move, options, () =>
        {
            Vector3[] points = [PositionOf(node, options), .. path];
            return share => Place(node, options, PointAlong(points, share));
        });

    /// <summary>Turns to an angle about z, and upright about x and y.</summary>
    public static void Rotate(Node node, float to, TweenOptions options) =>
        Rotate(node, new Vector3(0, 0, to), options);

    /// <summary>Turns the short way about each axis.</summary>
    public static void Rotate(Node node, Vector3 to, TweenOptions options) =>
        Start(node, TweenKind.Rotate, options, () =>
        {
            var transform = node.Transform;
            var from = options.Local ? transform.LocalAngles : transform.Angles;
            var turn = new Vector3(
                Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
            return options.Local
                ? share => transform.LocalAngles = to - turn * (1 - share)
                : share => transform.Angles = to - turn * (1 - share);
        });

    public static void Scale(Node node, Vector3 to, TweenOptions options) => Start(node, TweenKind.Scale, options, () =>
    {
        var from = node.Transform.LocalScale;
        return share => node.Transform.LocalScale = Vector3.Lerp(from, to, share);
    });

    /// <summary>Colours every sprite at and below the node.</summary>
    public static void Tint(Node node, Color to, TweenOptions options) => Recolor(node, _ => to, options);

    /// <summary>Changes the alpha of every sprite at and below the node, and keeps their tints.</summary>
    public static void Fade(Node node, float to, TweenOptions options) =>
        Recolor(node, color => color with { A = to }, options);

    /// <summary>The tween belongs to the node, which need not be the source's own.</summary>
    public static void Volume(Node node, AudioSource source, float to, TweenOptions options) =>
        Start(node, TweenKind.Volume, options, () =>
        {
            var from = source.Volume;
            return share => source.Volume = float.Lerp(from, to, share);
        });

    /// <summary>Sends each value with the message <see cref="TweenOptions.OnUpdate"/>.</summary>
    public static void Value(Node node, float from, float to, TweenOptions options)
    {
        var message = options.OnUpdate ?? throw new ArgumentException("A value tween needs OnUpdate.", nameof(options));
        var target = options.UpdateTarget ?? node;
        Start(node, TweenKind.Value, options, () => share => target.Send(message, float.Lerp(from, to, share)));
    }

    static void Recolor(Node node, Func<Color, Color> goalOf, TweenOptions options) =>
        Start(node, TweenKind.Color, options, () =>
        {
            var sprites = node.GetAllInChildren<SpriteRenderer>(includeInactive: true)
                .ConvertAll(sprite => (sprite, from: sprite.Color, to: goalOf(sprite.Color)));
            return share =>
            {
                foreach (var (sprite, from, to) in sprites)
                    sprite.Color = Color.Lerp(to, from, 1 - share);
            };
        });

    static Vector3 PositionOf(Node node, TweenOptions options) =>
        options.Local ? node.Transform.LocalPosition : node.Transform.Position;

    static void Place(Node node, TweenOptions options, Vector3 position)
    {
        if (options.Local)
            node.Transform.LocalPosition = position;
        else
            node.Transform.Position = position;
    }

    // Depths differ by less than a trip through the parent's space would keep, so the local one is put back.
    static void Slide(Node node, TweenOptions options, Vector2 position)
    {
        var depth = node.Transform.LocalPosition.Z;
        Place(node, options, new(position, PositionOf(node, options).Z));
        node.Transform.LocalPosition = node.Transform.LocalPosition with { Z = depth };
    }

    static Vector3 PointAlong(Vector3[] points, float share)
    {
        var last = points.Length - 1;
        if (share >= 1 || last == 0)
            return points[last];
        var i = Math.Max((int)(share * last), 0);
        var (from, to, t) = (points[i], points[i + 1], share * last - i);
        var leaving = i == 0 ? to - from : (to - points[i - 1]) / 2;
        var arriving = i + 1 == last ? to - from : (points[i + 2] - from) / 2;
        return new(
            Maths.Hermite(from.X, to.X, leaving.X, arriving.X, t),
            Maths.Hermite(from.Y, to.Y, leaving.Y, arriving.Y, t),
            Maths.Hermite(from.Z, to.Z, leaving.Z, arriving.Z, t));
    }
}
