namespace Exts;

/// <summary>Computes a value on the first read and keeps it. If that throws, the next read tries again.</summary>
public sealed class LazyInitializer<T>(Func<T> initFunc)
{
    readonly Func<T> _initializationFunc = initFunc;
    T _initializedObject = default!;

    /// <summary>Set before the function runs, so a read from inside it gets the default value.</summary>
    public bool isInitialized { get; private set; }

    public T value
    {
        get
        {
            if (isInitialized)
                return _initializedObject;
            isInitialized = true;
            try
            {
                return _initializedObject = _initializationFunc();
            }
            catch
            {
                isInitialized = false;
                throw;
            }
        }
    }

    /// <summary>A copy that has yet to compute its value.</summary>
    public LazyInitializer<T> DeepCopy() => new(_initializationFunc);

    public IEnumerable<string> GetDiff(LazyInitializer<T>? other) => [];
}
