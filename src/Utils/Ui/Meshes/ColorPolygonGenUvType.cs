namespace Tovoland.Services.Utils;

/// <summary>Which two axes of a vertex become its texture coordinate.</summary>
public enum ColorPolygonGenUvType
{
    XY,
    XZ,
    YZ,
}
