using System.Text;

namespace Tovoland.Services.Collections;

/// <summary>Lends text builders, which are emptied when they are taken.</summary>
public static class StringBuilderPool
{
    static readonly ObjectPool<StringBuilder> stringBuilderPool = new(() => new(), onTake: sb => sb.Clear());

    public static PoolHandle<StringBuilder> Get(out StringBuilder sb) => stringBuilderPool.Get(out sb);
}
