namespace Tovoland.Services.Functional;

/// <summary>An optional text in the form in which templates store it.</summary>
public sealed class SerializedOptionString : SerializedOption<string>;
