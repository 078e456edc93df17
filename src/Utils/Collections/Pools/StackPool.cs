/*
 * Clears stacks on their return, in a pool per element type that starts with room for one.
 */
namespace Tovoland.Services.Collections;

/// <summary>Lends empty scratch stacks.</summary>
public static class StackPool<A>
{
    static readonly ObjectPool<Stack<A>> pool = new(() => new(), onGiveBack: stack => stack.Clear(), reserved: 1);

    public static PoolHandle<Stack<A>> Get(out Stack<A> stack) => pool.Get(out stack);
}
