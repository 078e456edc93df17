using Functional.Reactive;
using Quarn.core.reactive;

namespace Tovoland.Services.Privacy;

/// <summary>A button that opens the page about the maker's privacy promise, behind the parental gate.</summary>
public sealed class PrivacySeal : Script
{
    UIButton _button = null!;

    /// <summary>Wires a seal for as long as its node lives.</summary>
    public sealed class Init
    {
        public Init(PrivacySeal seal, IKidLock kidLock) => seal._button.onClick.Subscribe(
            seal.AsDisposableTracker(), _ => kidLock.Ask(() => Device.OpenLink(Certification.TOVO_URL)));
    }
}
