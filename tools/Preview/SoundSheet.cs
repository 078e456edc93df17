using NWaves.Transforms;
using NWaves.Windows;
using SkiaSharp;

namespace Tovoland.Preview;

/// <summary>A sheet of sounds, each as a waveform over a spectrogram, labelled with its length and peak.</summary>
static class SoundSheet
{
    const int Columns = 6;
    const int Width = 300;
    const int Margin = 8;
    const int LabelHeight = 18;
    const int WaveHeight = 40;
    const int SpectrumHeight = 110;
    const int CellHeight = LabelHeight + WaveHeight + SpectrumHeight;
    const int WindowSize = 1024;
    const float LowestHertz = 80;
    const float HighestHertz = 12000;
    const float QuietestDecibels = -80;
    const float LoudestDecibels = -15;

    /// <summary>Draws the sounds whose names contain any of the given texts, or all when none is given.</summary>
    public static Texture Render(string[] filters)
    {
        var clips = AudioClip.Names.Where(name => filters.Length == 0 || filters.Any(name.Contains))
            .Select(Assets.Require<AudioClip>).ToList();
        if (clips is [])
            throw new FileNotFoundException("There is no such sound.");

        var rows = (clips.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * (Width + Margin) + Margin, rows * (CellHeight + Margin) + Margin);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (index, clip) in clips.Index())
        {
            canvas.ResetMatrix();
            canvas.Translate(
                Margin + index % Columns * (Width + Margin), Margin + index / Columns * (CellHeight + Margin));
            Draw(canvas, clip);
        }
        return new(sheet.Width, sheet.Height, [.. sheet.Pixels.Select(p => new Color32(p.Red, p.Green, p.Blue, 255))]);
    }

    static void Draw(SKCanvas canvas, AudioClip clip)
    {
        var samples = Array.ConvertAll(clip.Samples, sample => sample / 32768f);
        using var ink = new SKPaint { Color = SKColors.DarkSlateGray };
        using var font = new SKFont(SKTypeface.Default, 13);
        var label = $"{clip.Name}  {clip.Length:0.00} s  {Decibels(samples.Max(MathF.Abs)):0.0} dB";
        canvas.DrawText(label, 0, font.Size, SKTextAlign.Left, font, ink);

        const float axis = LabelHeight + WaveHeight / 2;
        for (var x = 0; x < Width; x++)
        {
            var slice = samples[Start(samples, x)..Start(samples, x + 1)].Append(0).ToArray();
            canvas.DrawLine(x, axis - slice.Max() * WaveHeight / 2, x, axis - slice.Min() * WaveHeight / 2 + 1, ink);
        }

        using var spectrogram = Spectrogram(samples);
        using var image = SKImage.FromBitmap(spectrogram);
        canvas.DrawImage(image, 0, LabelHeight + WaveHeight, SKSamplingOptions.Default);
    }

    /// <summary>Time runs to the right and pitch upwards, with every octave equally high.</summary>
    static SKBitmap Spectrogram(float[] samples)
    {
        var pixels = new SKColor[Width * SpectrumHeight];
        var transform = new RealFft(WindowSize);
        var taper = Window.OfType(WindowType.Hann, WindowSize);
        float[] padded = [.. new float[WindowSize / 2], .. samples, .. new float[WindowSize]];
        var spectrum = new float[WindowSize / 2 + 1];
        for (var x = 0; x < Width; x++)
        {
            var block = padded.AsSpan(Start(samples, x), WindowSize).ToArray();
            block.ApplyWindow(taper);
            transform.MagnitudeSpectrum(block, spectrum);
            for (var y = 0; y < SpectrumHeight; y++)
                pixels[y * Width + x] = Heat(spectrum[Bin(y + 1)..(Bin(y) + 1)].Max() * 4 / WindowSize);
        }
        return new(Width, SpectrumHeight) { Pixels = pixels };
    }

    static int Start(float[] samples, int x) => (int)((long)samples.Length * x / Width);

    static int Bin(int y) => (int)MathF.Round(
        HighestHertz * MathF.Pow(LowestHertz / HighestHertz, (float)y / SpectrumHeight) * WindowSize
        / AudioClip.SampleRate);

    static SKColor Heat(float level)
    {
        var heat = Math.Clamp((Decibels(level) - QuietestDecibels) / (LoudestDecibels - QuietestDecibels), 0, 1);
        return SKColor.FromHsl((250 + 170 * heat) % 360, 80, 5 + 70 * heat);
    }

    static float Decibels(float level) => 20 * MathF.Log10(level);
}
