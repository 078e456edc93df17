namespace Tovoland.Services.Utils;

/// <summary>Stores a value as it is.</summary>
public sealed class IdentitySerializer<SourceT> : ISerializer<SourceT, SourceT>
{
    public Option<SourceT> Read(SourceT value) => Option.Some(value);

    public SourceT Write(SourceT value) => value;
}
