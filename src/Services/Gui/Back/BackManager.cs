/// <summary>
/// Gives the back key to the newest entry, or opens the exit dialog. Only its owner removes an entry.
/// </summary>
public sealed class BackManager : InstanceComponent<BackManager>
{
    List<BackEntity> m_Entities = [];

    /// <summary>The one there is; without one nothing answers the back key, which is said once.</summary>
    public static BackManager? Present => InstanceOrWarn("Back key", "nothing answers it");

    public int Depth => m_Entities.Count;

    public BackEntity Register(BackEntity entity)
    {
        m_Entities.Add(entity);
        return entity;
    }

    /// <summary>
    /// Puts a screen's entry beneath every other, for a screen that is ready only after a dialog may have opened over
    /// it: the dialog still answers the back key first.
    /// </summary>
    public BackEntity RegisterBeneath(BackEntity entity)
    {
        m_Entities.Insert(0, entity);
        return entity;
    }

    /// <summary>Returns null, for the owner to store in its field.</summary>
    public BackEntity? Unregister(BackEntity? entity)
    {
        m_Entities.Remove(entity!);
        return null;
    }

    public void UnregisterAll() => m_Entities = [];

    protected override void Update()
    {
        if (!Input.BackPressed)
            return;
        if (m_Entities is [.., var top])
            top.DoBack();
        else
            BackWindow.InstanceOrWarn(nameof(BackManager), "the back key offers no way out")?.ShowDialog(true);
    }
}
