using System.Collections.Immutable;
using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

/// <summary>
/// Binds a reactive array to items cloned from templates that lie hidden in the scene. Despite the name nothing is
/// reused: each array destroys the items of the one before.
/// </summary>
public static class PooledItemsController
{
    /// <summary>How data of one type become items.</summary>
    /// <param name="setup">Makes a datum's item, and puts its end into the tracker.</param>
    public sealed record EntryData<A>(Action disableTemplate, Action<A, ITracker> setup);

    /// <param name="example">Only there to settle the type.</param>
    public static EntryData<A> TemplateEntry<A, V>(
        A example, V template, Transform? parent, Action<A, V, ITracker> setup) where V : Component =>
        new(() => template.Node.SetActive(false), (datum, tracker) =>
        {
            var item = template.Node.Clone(parent);
            item.SetActive(true);
            setup(datum, item.Require<V>(), tracker);
            tracker.Track(() => Discard(item));
        });

    public static EntryData<A> TemplateEntrySameParent<A, V>(A example, V template, Action<A, V, ITracker> setup)
        where V : Component => TemplateEntry(example, template, template.Transform.Parent, setup);

    public static void SetupSimpleItemsPoolOf1<A>(
        IRxVal<ImmutableArray<A>> data, EntryData<A> entry, ITracker tracker) =>
        Bind(data, tracker, Kind<A>.Of(Option.Some, entry));

    public static void SetupSimpleItemsPoolOf2<A, B1, B2>(
        IRxVal<ImmutableArray<A>> data,
        Func<A, Option<B1>> extract1, Func<A, Option<B2>> extract2,
        EntryData<B1> entry1, EntryData<B2> entry2,
        ITracker tracker) =>
        Bind(data, tracker, Kind<A>.Of(extract1, entry1), Kind<A>.Of(extract2, entry2));

    public static void SetupSimpleItemsPoolOf4<A, B1, B2, B3, B4>(
        IRxVal<ImmutableArray<A>> data,
        Func<A, Option<B1>> extract1, Func<A, Option<B2>> extract2,
        Func<A, Option<B3>> extract3, Func<A, Option<B4>> extract4,
        EntryData<B1> entry1, EntryData<B2> entry2, EntryData<B3> entry3, EntryData<B4> entry4,
        ITracker tracker) =>
        Bind(
            data, tracker,
            Kind<A>.Of(extract1, entry1), Kind<A>.Of(extract2, entry2),
            Kind<A>.Of(extract3, entry3), Kind<A>.Of(extract4, entry4));

    static void Bind<A>(IRxVal<ImmutableArray<A>> data, ITracker tracker, params Kind<A>[] kinds)
    {
        foreach (var kind in kinds)
            kind.disableTemplate();
        var expected = string.Join(" or ", kinds.Select(kind => $"`{kind.typeName}`"));
        data.SubscribeWithSubTracker(tracker, (elements, subTracker) =>
        {
            foreach (var element in elements)
                if (!kinds.Any(kind => kind.trySetup(element, subTracker)))
                    Log.Error($"Unexpected data type: `{element?.ToString() ?? "null"}`, should be: {expected}");
        });
    }

    /// <summary>Hidden at once, so that the layout of this frame already closes up.</summary>
    static void Discard(Node item)
    {
        if (!item.IsAlive())
            return;
        item.SetActive(false);
        item.Destroy();
    }

    sealed record Kind<A>(string typeName, Action disableTemplate, Func<A, ITracker, bool> trySetup)
    {
        public static Kind<A> Of<B>(Func<A, Option<B>> extract, EntryData<B> entry) =>
            new(typeof(B).Name, entry.disableTemplate, (element, tracker) =>
            {
                if (!extract(element).ValueOut(out var datum))
                    return false;
                entry.setup(datum, tracker);
                return true;
            });
    }
}
