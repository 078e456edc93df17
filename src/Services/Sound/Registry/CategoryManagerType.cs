namespace Tovo.Services.Sound;

/// <summary>The name of an entry of a registry, as a value that templates can fill.</summary>
public abstract class CategoryManagerType
{
    public abstract void SetValue(string value);

    public abstract string GetValue();
}
