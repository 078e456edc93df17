using Quarn.core.reactive;

namespace Tovoland.Services.Bindings;

/// <summary>Tells those who do not know the ads service whether it works.</summary>
public static class AdsBinding
{
    static AdsBinding() => Statics.OnReset(() => isInitializedAndEnabledRx = RxRef.A(false));

    public static IRxRef<bool> isInitializedAndEnabledRx { get; private set; } = RxRef.A(false);
}
