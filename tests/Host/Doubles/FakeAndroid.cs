namespace Tovoland.Testing;

/// <summary>An Android device whose members answer by name; a member without an answer gives a new object.</summary>
public sealed class FakeAndroid : IAndroidBridge
{
    /// <summary>An exception among them is thrown.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    /// <summary>The arguments of the last call of each method.</summary>
    public Dictionary<string, object?[]> Calls { get; } = [];

    public int HeldObjects { get; private set; }

    public bool IsAvailable => true;

    public IAndroidObject OpenClass(string name) => Hold();

    Handle Hold()
    {
        HeldObjects++;
        return new(this);
    }

    sealed class Handle(FakeAndroid device) : IAndroidObject
    {
        public T Get<T>(string field) => device.Answers.GetValueOrDefault(field) switch
        {
            Exception fault => throw fault,
            null when typeof(T) == typeof(IAndroidObject) => (T)(object)device.Hold(),
            var answer => (T)answer!,
        };

        public T Call<T>(string method, params object?[] arguments)
        {
            device.Calls[method] = arguments;
            return Get<T>(method);
        }

        public void Dispose() => device.HeldObjects--;
    }
}
