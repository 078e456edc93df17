namespace Tovoland.Services.Utils;

/// <summary>A marker that scenes may carry. It does nothing.</summary>
public sealed class SpriteRendererSortingHelper : Script;
