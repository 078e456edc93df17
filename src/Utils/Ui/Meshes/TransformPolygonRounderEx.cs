namespace Tovoland.Services.Utils;

/// <summary>An author's tool that rounds the polygon of its node's children.</summary>
public sealed class TransformPolygonRounderEx : Component
{
    /// <summary>Replaces the children by twice as many, numbered from 0: each edge gains a smooth midpoint.</summary>
    public void Round()
    {
        var former = Transform.Children.ToArray();
        var corners = Array.ConvertAll(former, static child => child.Position);
        foreach (var child in former)
            child.Node.DestroyNow();
        for (var j = 0; j < corners.Length; j++)
        {
            var before = (j + corners.Length - 1) % corners.Length;
            AddCorner(corners[j]);
            AddCorner(Hermite.Hermite3DLoop(corners, before, 0.5f, Hermite.SoftTension, Hermite.SoftBias));
        }
    }

    void AddCorner(Vector3 position) =>
        new Node(Invariant($"{Transform.Children.Count}"), Transform).Transform.Position = position;
}
