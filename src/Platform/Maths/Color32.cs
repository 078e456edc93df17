namespace Tovoland.Platform;

/// <summary>A colour with straight alpha and a byte to each channel.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) => Color.FromBytes(color.R, color.G, color.B, color.A);

    /// <summary>Rounds each channel to the nearest byte.</summary>
    public static implicit operator Color32(Color color) =>
        new(Round(color.R), Round(color.G), Round(color.B), Round(color.A));

    static byte Round(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
