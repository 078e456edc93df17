namespace Validation;

/// <summary>A mistake that an object reports about itself.</summary>
public interface ICustomError : IError;
