using Quarn.core.reactive;
using Tovoland.Services.Collections;

namespace Tovoland.Services.Utils;

/// <summary>Makes the entries of a <see cref="DynamicLayout"/> from values and templates.</summary>
public static class WrappedItem
{
    public static WrappedItem<T, V> A<T, V>(T value, V template, Action<T, V, ITracker> setup) where V : Component =>
        new(value, template, setup);

    public static WrappedPooledItem<T, V> A<T, V>(T value, V template, ObjectPool<V> pool, Action<T, V, ITracker> setup)
        where V : Component => new(value, template, pool, setup);
}
