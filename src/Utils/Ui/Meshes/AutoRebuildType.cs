namespace Tovoland.Services.Utils;

/// <summary>What a procedural mesh keeps up to date while the game runs.</summary>
public enum AutoRebuildType
{
    NoAuto,
    InputVertexPositionsUpdate,
    ColorUpdate,
}
