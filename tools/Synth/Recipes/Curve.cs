using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Tovoland.Synth;

/// <summary>One number, or a list of numbers spread evenly over the length of a layer.</summary>
public sealed class Curve(params float[] points) : IYamlConvertible
{
    public Curve() : this(0) { }

    public float[] Points { get; private set; } = points;

    /// <summary>The value at a progress of 0 to 1.</summary>
    public float this[float progress]
    {
        get
        {
            var place = Math.Clamp(progress, 0, 1) * (Points.Length - 1);
            var index = (int)place;
            return float.Lerp(Points[index], Points[Math.Min(index + 1, Points.Length - 1)], place - index);
        }
    }

    public void Read(IParser parser, Type expectedType, ObjectDeserializer read) =>
        Points = parser.Accept<Scalar>(out _) ? [(float)read(typeof(float))!] : (float[])read(typeof(float[]))!;

    public void Write(IEmitter emitter, ObjectSerializer write) => write(Points);
}
