using System.Runtime.InteropServices;

namespace Quarn.core.reactive;

/// <summary>
/// Frees the weak handle of a record once the record is gone. It holds nothing but the handle, so that no handler has
/// to wait for it to be finalized.
/// </summary>
sealed class WeakHandleOwner(WeakGCHandle<Subscription> handle)
{
    ~WeakHandleOwner() => handle.Dispose();
}
