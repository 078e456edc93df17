/// <summary>Blinks with the first two children of a node, open and closed, and begins by closing the eyes.</summary>
public sealed class EyesBlinker2 : EyesBlinkerBase
{
    Node _eyes = null!;
    int _frame;

    protected override bool Flip()
    {
        _frame = (_frame + 1) % 2;
        var frames = _eyes.Transform.Children;
        for (var i = 0; i < frames.Count; i++)
            frames[i].Node.SetActive(i == _frame);
        return _frame == 0;
    }
}
