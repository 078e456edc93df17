/// <summary>The contents of the packaged text "CrossPromoAdds".</summary>
public sealed record CrossPromoteAddsInfo(List<CrossPromoteAddInfo>? Adds);

/// <summary>One of our titles; the image and the icon are names of pictures.</summary>
public sealed record CrossPromoteAddInfo(string? Name, string? Image, string? Icon, string? Title, string? Url);

/// <summary>The contents of the stored text "CrossPromoAdWeights".</summary>
public sealed record CrossPromoAdWeights(List<CrossPromoAdWeight?>? Weights);

/// <summary>How many lots a title has in the draw.</summary>
public sealed record CrossPromoAdWeight(string? Name, int Weight);

/// <summary>The title that was drawn, with its pictures.</summary>
public sealed record CrossPromoteAddData(string? Name, Sprite? Image, Sprite? Icon, string? Title, string? Url);
