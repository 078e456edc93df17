namespace Exts;

/// <summary>Makes exceptions for the caller to throw.</summary>
public static class Exceptions
{
    public static ArgumentOutOfRangeException argumentOutOfRangeException(this object o) => new(o.ToString());
}
