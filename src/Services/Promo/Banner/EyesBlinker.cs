/// <summary>Blinks by switching between two nodes, and begins by opening the eyes.</summary>
public sealed class EyesBlinker : EyesBlinkerBase
{
    Node _eyesOpen = null!;
    Node _eyesClosed = null!;
    bool _areEyesOpenedNow;

    protected override bool Flip()
    {
        _areEyesOpenedNow = !_areEyesOpenedNow;
        _eyesOpen.SetActive(_areEyesOpenedNow);
        _eyesClosed.SetActive(!_areEyesOpenedNow);
        return _areEyesOpenedNow;
    }
}
