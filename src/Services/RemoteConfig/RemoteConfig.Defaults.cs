using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovoland.Services.Bindings;

public static partial class RemoteConfig
{
    /// <summary>The types of value, by their numbers in the packaged document.</summary>
    public enum RemoteConfigValueType
    {
        Bool,
        Long,
        String,
    }

    /// <summary>The packaged defaults as a table.</summary>
    public sealed class LocalConfigValues : IRemoteValues
    {
        readonly Dictionary<string, TextFile> files;

        LocalConfigValues(IReadOnlyDictionary<string, object> values, Dictionary<string, TextFile> files) =>
            (this.values, this.files) = (values, files);

        public IReadOnlyDictionary<string, object> values { get; }

        /// <summary>Throws when a key stands twice.</summary>
        public static LocalConfigValues Create(RemoteConfigData data) => new(
            data.m_Data.ToDictionary(entry => entry.Key, ValueOf),
            data.m_Data.Where(entry => entry.File is not null).ToDictionary(entry => entry.Key, entry => entry.File!));

        /// <summary>The packaged text that a value was read from, to name in its faults; null when inline.</summary>
        public TextFile? FileOf(string key) => files.GetValueOrDefault(key);

        public static LocalConfigValues LoadDefaultConfig() => Create(RemoteConfigData.LoadDefaultConfig());

        public Option<T> Get<T>(string key) => values.GetValueOrDefault(key) is T value ? Some.a(value) : None._;

        public T GetUnsafe<T>(string key) => (T)values[key];

        public Option<string> GetString(string key) => Get<string>(key);

        public Option<bool> GetBool(string key) => Get<bool>(key);

        public Option<long> GetLong(string key) => Get<long>(key);

        static object ValueOf(RemoteConfigKeyAndValue entry) => (RemoteConfigValueType)entry.Type switch
        {
            RemoteConfigValueType.Bool => entry.BoolValue,
            RemoteConfigValueType.Long => entry.LongValue,
            RemoteConfigValueType.String => entry.StringValue!,
            _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.Type, null),
        };
    }

    /// <summary>The packaged document of defaults. Members that it does not know are ignored.</summary>
    public sealed class RemoteConfigData(RemoteConfigKeyAndValue[] data)
    {
        [JsonConstructor]
        public RemoteConfigData() : this([]) { }

        [JsonRequired]
        public RemoteConfigKeyAndValue[] m_Data { get; init; } = data;

        public static string LoadRemoteConfigLocalJson() => RemoteConfigResource.resource.Text;

        /// <summary>Every setting reads its default here, so without them the game cannot go on.</summary>
        public static RemoteConfigData LoadDefaultConfig()
        {
            try
            {
                return Json.Read(RemoteConfigResource.resource, static text =>
                    JsonSerializer.Deserialize<RemoteConfigData>(text)
                    ?? throw new JsonException("The packaged defaults are empty."));
            }
            catch (Exception exception)
            {
                // Only logged: the end of the game reports it, and a report of its own here would count it twice.
                Terminal.Exception(exception);
                Engine.Fail(exception);
                throw;
            }
        }
    }

    /// <summary>One packaged default. Only the value that matches the type means anything.</summary>
    [JsonConverter(typeof(Converter))]
    public sealed record RemoteConfigKeyAndValue(
        string Key, int Type, string? StringValue, long LongValue, bool BoolValue)
    {
        /// <summary>The packaged text that the value was read from.</summary>
        public TextFile? File { get; init; }

        public override string ToString() => Invariant(
            $"[Key={Key}, Type={Type}, StringValue={StringValue}, LongValue={LongValue}, BoolValue={BoolValue}]");

        /// <summary>Reads an entry. A text that ends in ".json" stands for the packaged text of that name.</summary>
        public sealed class Converter : JsonConverter<RemoteConfigKeyAndValue>
        {
            const string FileEnding = ".json";

            public override RemoteConfigKeyAndValue Read(
                ref Utf8JsonReader reader, Type _, JsonSerializerOptions options)
            {
                var entry = JsonElement.ParseValue(ref reader);
                var key = entry.GetProperty(nameof(Key)).GetString()!;
                var type = entry.GetProperty(nameof(Type)).GetInt32();
                RemoteConfigKeyAndValue blank = new(key, type, StringValue: null, LongValue: 0, BoolValue: false);
                return (RemoteConfigValueType)type switch
                {
                    RemoteConfigValueType.String =>
                        Expand(blank, Member(nameof(StringValue), value => value.GetString())!),
                    RemoteConfigValueType.Long =>
                        blank with { LongValue = Member(nameof(LongValue), value => value.GetInt64()) },
                    RemoteConfigValueType.Bool =>
                        blank with { BoolValue = Member(nameof(BoolValue), value => value.GetBoolean()) },
                    _ => throw new ArgumentOutOfRangeException(nameof(Type), type, null),
                };

                T Member<T>(string name, Func<JsonElement, T> read)
                {
                    if (!entry.TryGetProperty(name, out var member))
                        throw new JsonException($"Tried parsing {key}, but could not find key {name}.");
                    try
                    {
                        return read(member) ?? throw new FormatException();
                    }
                    catch (Exception exception) when (exception is InvalidOperationException or FormatException)
                    {
                        throw new JsonException($"Tried parsing {key}, but {name} was not of correct type.");
                    }
                }
            }

            public override void Write(
                Utf8JsonWriter writer, RemoteConfigKeyAndValue _, JsonSerializerOptions options) =>
                throw new NotImplementedException();

            static RemoteConfigKeyAndValue Expand(RemoteConfigKeyAndValue entry, string text)
            {
                if (!text.EndsWith(FileEnding, StringComparison.Ordinal))
                    return entry with { StringValue = text };
                try
                {
                    var file = Assets.Require<TextFile>(text[..^FileEnding.Length]);
                    return entry with { StringValue = file.Text, File = file };
                }
                catch (Exception exception)
                {
                    Log.Error($"Error trying to get file `{text}`: {exception}");
                    throw;
                }
            }
        }
    }
}
