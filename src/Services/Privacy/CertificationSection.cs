using Quarn.core.reactive;
using Tovoland.Services.PagePopups;

namespace Tovoland.Services.Privacy;

/// <summary>The part of the privacy policy that shows the seal and explains it.</summary>
public sealed class CertificationSection : Script
{
    PopupPageBoxGroupSimple _certificationBoxGroup = null!;
    PrivacySeal[] _seals = [];

    public static Init Instantiate(Transform container, IKidLock kidLock, Action<Unit> onVisibilityChanged)
    {
        var section = Assets.Require<Template>("Certification section").Instantiate<CertificationSection>(container);
        return new(section, kidLock, onVisibilityChanged);
    }

    /// <summary>Wires the box and the seals, and reports the box's toggles until it is disposed.</summary>
    public sealed class Init : IDisposable
    {
        readonly DisposableTracker tracker = new();

        public Init(CertificationSection backing, IKidLock kidLock, Action<Unit> onVisibilityChanged)
        {
            var box = new PopupPageBoxGroupSimple.Init(backing._certificationBoxGroup, kidLock);
            foreach (var seal in backing._seals)
                _ = new PrivacySeal.Init(seal, kidLock);
            tracker.Track(box.visibilityChanged.Subscribe(onVisibilityChanged));
        }

        public void Dispose() => tracker.Dispose();
    }
}
