/// <summary>The picture that covers the way into the house and out of it.</summary>
public sealed class HouseFader : FaderObjectBase
{
    const float Speed = 1.3f;

    Node? m_Object;

    public override void StartOut(Transform destination, Option<Camera> camera)
    {
        // The speed is set and the picture created before the base class starts the fade.
        m_Speed = Speed;
        m_Object = Assets.Require<Template>("FaderHouse").Instantiate(destination);
        base.StartOut(destination, camera);
    }

    public override void SetAlpha(float alpha)
    {
        // With no picture, before StartOut or after Destroy, the loop has nothing to run over.
        // Alpha is clamped, so 1.2 gives 1.
        foreach (var renderer in m_Object?.GetAllInChildren<SpriteRenderer>() ?? [])
            renderer.Color = Color.White with { A = Maths.Clamp01(alpha) };
    }

    public override void EndOfFader() => Destroy();

    public override void Destroy()
    {
        m_Object?.Destroy();
        m_Object = null;
    }
}
