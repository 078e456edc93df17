/// <summary>Asks before the house is tidied up, with one dialog for every question.</summary>
public sealed class ResetDialog : InstanceComponent<ResetDialog>
{
    Node? m_Object;

    public void ShowDialog(Action? accept, Action? cancel)
    {
        if (!m_Object.IsAlive())
        {
            var template = Assets.Load<Template>("CleanDialog") ?? Assets.Require<Template>("CleanDialogDefault");
            m_Object = template.Instantiate(Transform.Parent);
        }

        var dialog = m_Object.Require<CleanDialog>();
        dialog.SetActions(accept, cancel);
        dialog.Enable(true);
    }
}
