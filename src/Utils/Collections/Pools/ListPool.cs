/*
 * Clears a list when its handle is disposed, so copy out what must outlive it.
 */
namespace Tovoland.Services.Collections;

/// <summary>Lends empty scratch lists.</summary>
public static class ListPool<A>
{
    static readonly ObjectPool<List<A>> pool = new(() => [], onGiveBack: list => list.Clear());

    public static PoolHandle<List<A>> Get(out List<A> list) => pool.Get(out list);
}
