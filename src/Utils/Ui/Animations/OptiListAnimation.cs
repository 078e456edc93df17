using System.Collections;

namespace Tovoland.Services.Utils;

/// <summary>
/// Cross-fades between clips that it loads by name from the templates of a folder below "Animations". Each play gets
/// a copy of its clip, so that a clip can also fade into itself.
/// </summary>
public sealed class OptiListAnimation : OptiAnimationBase
{
    const float FadeSeconds = 0.4f;

    /// <summary>A clip shorter than this is a single pose.</summary>
    const float PoseSeconds = 0.0001f;

    public string m_InitialAnimation = "";
    public string m_FolderName = "";

    /// <summary>The author's list of what the folder holds; playing does not consult it.</summary>
    public List<OptiListAnimationClip> m_Animations = [];

    /// <summary>The copies that the player holds, oldest first.</summary>
    readonly List<AnimationClip> m_Clips = [];

    readonly Dictionary<string, AnimationClip> m_Cache = [];

    public AnimationClip? GetClip(string name)
    {
        if (m_Cache.TryGetValue(name, out var cached))
            return cached;
        var template = Assets.Load<Template>($"Animations/{m_FolderName}/{name}");
        return template?.Prototype.Get<OptiListAnimationClipHolder>()?.Clip is { } clip ? m_Cache[name] = clip : null;
    }

    public void Play(string name)
    {
        if (GetClip(name)?.Copy() is not { } copy)
            return;
        if (!m_Animation.Enabled)
            RestartNewest();
        if (!Node.ActiveInHierarchy)
            DropAllBut(newest: 0);

        copy.Name = Invariant($"{name}{copy.GetHashCode()}");
        m_Clips.Add(copy);
        m_Animation.AddClip(copy, copy.Name);
        m_Animation.CrossFade(copy.Name, FadeSeconds);
        StopRoutines();
        if (Node.ActiveInHierarchy)
            StartRoutine(UpdateMethod());
    }

    protected override void Awake()
    {
        if (m_InitialAnimation != "")
            Play(m_InitialAnimation);
    }

    protected override void OnEnable()
    {
        StopRoutines();
        if (m_Clips.Count == 0)
            return;
        DropAllBut(newest: 1);
        RestartNewest();
        StartRoutine(UpdateMethod());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SwitchOff();
    }

    /// <summary>Drops the copies as they fade out, and then lets a single pose rest.</summary>
    IEnumerator UpdateMethod()
    {
        for (DropFaded(); m_Clips.Count > 1; DropFaded())
            yield return null;
        if (m_Clips is not [{ Length: < PoseSeconds } pose])
            yield break;
        m_Animation.Play(pose.Name);
        m_Animation.Sample();
        SwitchOff();
    }

    void RestartNewest()
    {
        m_Animation.Enabled = true;
        if (m_Clips is not [.., var newest])
            return;
        m_Animation.Stop();
        m_Animation.Play(newest.Name);
    }

    void DropFaded()
    {
        for (var i = m_Clips.Count - 2; i >= 0; i--)
            if (!m_Animation[m_Clips[i]].Enabled)
                Drop(i);
    }

    void DropAllBut(int newest)
    {
        while (m_Clips.Count > newest)
            Drop(0);
    }

    void Drop(int index)
    {
        m_Animation.RemoveClip(m_Clips[index].Name);
        m_Clips.RemoveAt(index);
    }
}
