namespace Tovo.Services.Sound;

/// <summary>A named entry of a registry: an object, or the name of the file that holds it.</summary>
public abstract class CategoryManagerEntity
{
    public abstract string GetName();

    public abstract string GetFileName();

    public abstract object? GetObject();
}
