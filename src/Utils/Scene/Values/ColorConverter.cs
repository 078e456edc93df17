namespace Tovoland.Services.Utils;

/// <summary>Converts between colours and their packed form, 0xAARRGGBB.</summary>
public static class ColorConverter
{
    public static uint Convert(Color color) => Convert((Color32)color);

    public static uint Convert(Color32 color) => (uint)(color.A << 24 | color.R << 16 | color.G << 8 | color.B);

    public static Color Convert(uint argb) =>
        Color.FromBytes((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb, (byte)(argb >> 24));
}
