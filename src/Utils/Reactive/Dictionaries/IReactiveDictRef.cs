namespace Quarn.core.reactive;

/// <summary>A reactive dictionary that can be changed.</summary>
public interface IReactiveDictRef<TK, TV> : IReactiveDictVal<TK, TV>
{
    void Set(TK key, TV value);
    void Remove(TK key);
}
