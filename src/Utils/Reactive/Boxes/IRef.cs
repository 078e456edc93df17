namespace Quarn.core.reactive;

/// <summary>A value that can be read and written.</summary>
public interface IRef<TA> : IVal<TA>
{
    new TA value { get; set; }
}
