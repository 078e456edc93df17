namespace Tovoland.Platform;

/// <summary>A value of a YAML file that remembers where it was written.</summary>
public abstract record DataNode(string File, int Line)
{
    /// <summary>The name after "!", which picks one of several kinds that fit a slot.</summary>
    public string? Kind { get; init; }

    /// <summary>Written as "~" or "null".</summary>
    public bool IsNull => this is DataScalar { IsQuoted: false, Text: "~" or "null" };

    /// <summary>A key with nothing after it.</summary>
    public bool IsBlank => this is DataScalar { IsQuoted: false, Text: "" };

    public static DataNode Load(string path) => Parse(path, System.IO.File.ReadAllText(path));

    public static DataNode Parse(string file, string yaml) => new YamlReader(file, yaml).ReadDocument();

    /// <summary>Reads this value as a type, by the same rules as a field in a template.</summary>
    public T As<T>() => (T)new Binder(scope: null).Read(this, typeof(T))!;

    public DataMap AsMap() =>
        this as DataMap ?? (IsBlank ? new(File, Line, []) : throw Error("Expected keys and values."));

    public DataException Error(string fault, Exception? cause = null) => new(File, Line, fault, cause);
}

/// <summary>A number, a word or a text.</summary>
public sealed record DataScalar(string File, int Line, string Text, bool IsQuoted) : DataNode(File, Line);

/// <summary>Values in a row.</summary>
public sealed record DataList(string File, int Line, IReadOnlyList<DataNode> Items) : DataNode(File, Line);

/// <summary>Values by key, in the order in which they were written.</summary>
public sealed record DataMap(string File, int Line, OrderedDictionary<string, DataNode> Entries) : DataNode(File, Line);
