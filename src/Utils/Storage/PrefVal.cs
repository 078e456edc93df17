using System.Collections.Immutable;

namespace Tovoland.Services.Utils;

/// <summary>Makes stored values that live in the preferences.</summary>
public static class PrefVal
{
    public static IStoredValue<int> Int(string key, int defaultValue) =>
        AsInt(key, defaultValue, new IdentitySerializer<int>());

    public static IStoredValue<uint> UInt(string key, uint defaultValue) =>
        AsInt(key, defaultValue, UIntSerializer.instance);

    public static IStoredValue<bool> Bool(string key, bool defaultValue) =>
        AsInt(key, defaultValue, BoolSerializer.instance);

    public static IStoredValue<E> Enum<E>(string key, E defaultValue) where E : struct, Enum =>
        AsInt(key, defaultValue, EnumIntSerializer<E>.instance);

    public static IStoredValue<float> Float(string key, float defaultValue) =>
        new StoredValue<float, float>(key, defaultValue, new IdentitySerializer<float>(), PrefStorageFloat.instance);

    public static IStoredValue<string> String(string key, string defaultValue) =>
        AsText(key, defaultValue, new IdentitySerializer<string>());

    public static IStoredValue<ImmutableList<string>> StringArray(string key, ImmutableList<string> defaultValue) =>
        AsText(key, defaultValue, StringArraySerializer.instance);

    public static IStoredValue<ImmutableHashSet<string>> StringSet(string key, ImmutableHashSet<string> defaultValue) =>
        AsText(key, defaultValue, StringSetSerializer.instance);

    public static IStoredValue<DateTime> DateTime(string key, DateTime defaultValue) =>
        AsText(key, defaultValue, DateTimeSerializer.instance);

    public static IStoredValue<ImmutableDictionary<K, V>> Dict<K, V>(
        string key,
        ISerializer<K, string> keySerializer,
        ISerializer<V, string> valueSerializer,
        ImmutableDictionary<K, V> defaultValue) where K : notnull =>
        AsText(key, defaultValue, new StringDictSerializer<K, V>(keySerializer, valueSerializer));

    static StoredValue<T, int> AsInt<T>(string key, T defaultValue, ISerializer<T, int> rw) =>
        new(key, defaultValue, rw, PrefStorageInt.instance);

    static StoredValue<T, string> AsText<T>(string key, T defaultValue, ISerializer<T, string> rw) =>
        new(key, defaultValue, rw, PrefStorageString.instance);

    /// <summary>One kind of value in the preferences.</summary>
    public abstract class PrefStorage<T>(Func<string, T> read, Action<string, T> write) : ILocalStorage<T>
    {
        public void Set(string key, T a)
        {
            write(key, a);
            Preferences.Save();
        }

        public Option<T> Get(string key) => Preferences.HasKey(key) ? Option.Some(read(key)) : None._;
    }

    /// <summary>The integers of the preferences.</summary>
    public sealed class PrefStorageInt() : PrefStorage<int>(key => Preferences.GetInt(key), Preferences.SetInt)
    {
        public static readonly PrefStorageInt instance = new();
    }

    /// <summary>The floats of the preferences.</summary>
    public sealed class PrefStorageFloat() : PrefStorage<float>(key => Preferences.GetFloat(key), Preferences.SetFloat)
    {
        public static readonly PrefStorageFloat instance = new();
    }

    /// <summary>The texts of the preferences.</summary>
    public sealed class PrefStorageString()
        : PrefStorage<string>(key => Preferences.GetString(key), Preferences.SetString)
    {
        public static readonly PrefStorageString instance = new();
    }
}
