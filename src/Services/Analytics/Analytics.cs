namespace Tovoland.Services.Bindings;

/// <summary>The analytics front end, and the records that travel through it.</summary>
public static partial class Analytics
{
    /// <summary>A named value that goes with an event.</summary>
    public interface IParameter;

    public static IAnalytics instance => AnalyticsBinding.instance;

    /// <summary>Makes the three kinds of parameter.</summary>
    public static class Parameter
    {
        public static IParameter Create(string name, string value) => new ParameterStr(name, value);

        public static IParameter Create(string name, long value) => new ParameterLong(name, value);

        public static IParameter Create(string name, double value) => new ParameterDouble(name, value);

        public sealed record ParameterStr(string parameterName, string parameterValue) : IParameter
        {
            public override string ToString() => $"[{parameterName} -> {parameterValue}]";
        }

        public sealed record ParameterLong(string parameterName, long parameterValue) : IParameter
        {
            public override string ToString() => Invariant($"[{parameterName} -> {parameterValue}]");
        }

        public sealed record ParameterDouble(string parameterName, double parameterValue) : IParameter
        {
            public override string ToString() => Invariant($"[{parameterName} -> {parameterValue:F2}]");
        }
    }

    /// <summary>One ad that was seen; the value is what it earned.</summary>
    public sealed record AdImpression(
        string adPlatform, string adSource, string adFormat, string adUnitName, string currency, double value)
    {
        public override string ToString() =>
            $"[adPlatform={adPlatform}, adSource={adSource}, adFormat={adFormat},"
            + Invariant($"adUnitName={adUnitName}, currency={currency}, value={value}]");
    }
}
