using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

/// <summary>A typed value that is kept between runs and can be watched like a reactive reference.</summary>
public interface IStoredValue<SourceT> : IRxRef<SourceT>
{
    SourceT Get();
    void Set(SourceT value);
}
