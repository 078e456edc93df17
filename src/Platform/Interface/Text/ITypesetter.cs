namespace Tovoland.Platform;

/// <summary>The seam behind which text is shaped and broken into lines.</summary>
public interface ITypesetter
{
    TypesetText Set(TextOrder order);
}
