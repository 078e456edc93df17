using Quarn.core.reactive;

namespace Tovoland.Services.Ads;

/// <summary>The ads service, which is rebuilt whenever its configuration changes.</summary>
public sealed partial class AdsManager
{
    static IRxRef<IAdsManager> _instance = Placeholder();

    static AdsManager() => Statics.OnReset(() => _instance = Placeholder());

    /// <summary>A placeholder until the first manager is built, so callers need no test.</summary>
    public static IRxVal<IAdsManager> Instance => _instance;

    static IRxRef<IAdsManager> Placeholder() => RxRef.A<IAdsManager>(AdsManagerNotInitialized.instance);
}
