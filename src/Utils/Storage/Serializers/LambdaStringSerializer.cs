namespace Tovoland.Services.Utils;

/// <summary>Stores a value as text through a pair of functions.</summary>
public sealed class LambdaStringSerializer<E>(Func<string, Option<E>> read, Func<E, string> write)
    : ISerializer<E, string>
{
    public Option<E> Read(string value) => read(value);

    public string Write(E value) => write(value);
}
