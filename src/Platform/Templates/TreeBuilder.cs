/*
 * Builds in two passes. Make creates a node, applies its art, settings and components, and
 * recurses through AddChildren, adding each node to one list. Only when the whole tree stands does
 * Build fill the components from their data, so that a value can refer to any node in it. The tree
 * is returned without a parent; attaching it is up to the caller.
 */
namespace Tovoland.Platform;

/// <summary>
/// Makes a detached tree from a recipe: first every node and component, then their values and references.
/// </summary>
sealed class TreeBuilder
{
    readonly List<BuiltNode> built = [];

    public static Node Build(Recipe recipe, string name, Action<Node>? beforeFilling = null)
    {
        TreeBuilder builder = new();
        var top = builder.Make(recipe, name, parent: null, part: null).Node;
        beforeFilling?.Invoke(top);
        // Components that were taken away never entered node.Components, so each entry here has a
        // map to read.
        foreach (var node in builder.built)
            foreach (var (key, component) in node.Components)
                new Binder(node).Fill(component, node.Recipe.Components[key].AsMap().Entries);
        return top;
    }

    BuiltNode Make(Recipe recipe, string key, BuiltNode? parent, DrawingPart? part)
    {
        // The key keeps siblings apart, while the name drops the label: "coin#2" makes a node
        // named "coin".
        var node = Node.Detached(recipe.Setting("name")?.As<string>() ?? Unlabelled(key));
        node.Transform.Link(parent?.Node.Transform);
        // A node with neither art nor part hands its parent's pivot on to the parts below it.
        BuiltNode made = new(recipe, node, parent) { Pivot = parent?.Pivot ?? default };
        built.Add(made);
        parent?.Children.Add(key, made);

        if (recipe.Setting("part") is { } id)
            part = PartAbove(parent, id);
        if (part is not null)
            Show(made, part);
        // Art comes after the part and replaces its drawing, while the part's position and
        // visibility remain. Parts of the new drawing are measured from a zero pivot.
        var drawing = recipe.Setting("art")?.As<Drawing>();
        if (drawing is not null)
            (node.Drawing, made.Pivot) = (drawing, default);
        // A drawing without parts, including the one that Show makes, is drawn by the node itself.
        // One with parts is drawn by the children made for them.
        if (node.Drawing is { Parts: [] } single)
            node.Add<SpriteRenderer>().Sprite = single.Whole;

        // Settings follow the art so that a written position or "active" overrides what the part
        // gave.
        ApplySettings(made);
        AddComponents(made);
        AddChildren(made, drawing?.Parts ?? []);
        return made;
    }

    static string Unlabelled(string key) => key.Split('#')[0];

    static DrawingPart PartAbove(BuiltNode? above, DataNode id)
    {
        // The setting is tested and not Node.Drawing, since Show also gives a drawing, one without
        // parts, to nodes that merely show a part.
        while (above is not null && above.Recipe.Setting("art") is null)
            above = above.Parent;
        var drawing = above?.Node.Drawing ?? throw id.Error("A part needs a node with art above it.");
        return drawing.Part(id.As<string>()) ?? throw id.Error($"'{drawing.Name}' has no group '{id.As<string>()}'.");
    }

    static void Show(BuiltNode made, DrawingPart part)
    {
        made.Node.Drawing = new(part.Sprite, []);
        made.Node.SetActive(!part.Hidden);
        // Until the next line, made.Pivot is still the parent's. With a parent pivot of (2, 1) and
        // a part pivot of (5, 3), the node lands at (3, 2, 0).
        made.Node.Transform.LocalPosition = new(part.Pivot - made.Pivot, 0);
        made.Pivot = part.Pivot;
    }

    static void ApplySettings(BuiltNode made)
    {
        var (recipe, node, transform) = (made.Recipe, made.Node, made.Node.Transform);
        node.Tag = recipe.Setting("tag")?.As<string>() ?? "";
        // The layer is inherited, which works because a parent's settings are applied before its
        // children are made. The tag is not inherited.
        node.Layer = recipe.Setting("layer")?.As<int>() ?? made.Parent?.Node.Layer ?? 0;
        if (recipe.Setting("active") is { } active)
            node.SetActive(active.As<bool>());
        if (recipe.Setting("position") is { } position)
            transform.LocalPosition = position.As<Vector3>();
        // A depth within the position wins: with "z: 5", a position of [1, 2] ends at depth 5, but
        // [1, 2, 3] stays at 3.
        if (recipe.Setting("z") is { } z && recipe.Setting("position") is not DataList { Items.Count: 3 })
            transform.LocalPosition = transform.LocalPosition with { Z = z.As<float>() };
        if (recipe.Setting("rotation") is { } rotation)
            transform.LocalAngles = rotation is DataList ? rotation.As<Vector3>() : new(0, 0, rotation.As<float>());
        if (recipe.Setting("scale") is { } scale)
            transform.LocalScale =
                scale is DataList { Items.Count: 3 } ? scale.As<Vector3>() : new(scale.As<Vector2>(), 1);
    }

    static void AddComponents(BuiltNode made)
    {
        foreach (var (key, data) in made.Recipe.Components)
        {
            if (data.IsNull)
                continue;
            var type = TypeCatalog.Resolve(Unlabelled(key), typeof(Component), data);
            // Make may have added a renderer for the art already, and the plain key fills that
            // one. A labelled key such as "SpriteRenderer#2" adds another.
            var ofTheArt = key == nameof(SpriteRenderer) ? made.Node.Get<SpriteRenderer>() : null;
            made.Components[key] = ofTheArt
                ?? made.Node.Add((Component)Activator.CreateInstance(type, nonPublic: true)!);
        }
    }

    /// <summary>
    /// The drawing's groups come first, in its own order, so that they are drawn as they were painted.
    /// </summary>
    void AddChildren(BuiltNode made, IReadOnlyList<DrawingPart> parts)
    {
        var children = made.Recipe.Children;
        var claims = parts.Count == 0 ? [] : Claims(made.Recipe).ToList();
        foreach (var part in parts)
        {
            // Without a claim, Find gives a default tuple, whose null key falls back to the
            // group's id.
            var claim = claims.Find(claim => claim.Part == part.Id);
            var key = claim.Key ?? part.Id;
            // A group claimed deeper down is left for that node to show. A group with no child
            // entry gets an empty recipe, and one whose child is null is left out.
            if (!claim.IsNested && children.GetValueOrDefault(key, new(made.Recipe.Source)) is { } child)
                Make(child, key, made, part);
        }

        foreach (var (key, child) in children)
            if (child is not null && !made.Children.ContainsKey(key))
                Make(child, key, made, part: null);
    }

    /// <summary>The groups of a node's drawing that nodes below it show under a name or parent of their own.</summary>
    static IEnumerable<(string Part, string? Key, bool IsNested)> Claims(Recipe recipe, bool nested = false)
    {
        foreach (var (key, child) in recipe.Children)
        {
            if (child?.Setting("part") is { } part)
                yield return (part.As<string>(), key, nested);
            // The search stops below a child with art of its own, as parts there belong to that
            // drawing. The child's own claim still counts, because PartAbove starts at its parent.
            if (child is not null && child.Setting("art") is null)
                foreach (var claim in Claims(child, nested: true))
                    yield return claim;
        }
    }
}
