/// <summary>Rewinds its node's tweeners when the node is hidden, so that they play again when it is shown.</summary>
public sealed class ResetTween : Script
{
    protected override void OnDisable()
    {
        foreach (var tweener in Node.Components.OfType<FactorTweener>())
        {
            tweener.Reset();
            tweener.Enabled = true;
        }
    }
}
