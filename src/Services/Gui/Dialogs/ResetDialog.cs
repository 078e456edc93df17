/// <summary>Asks before the house is tidied up, with a new dialog each time.</summary>
public sealed class ResetDialog : InstanceComponent<ResetDialog>
{
    Node? m_Object;

    public void ShowDialog(Action? accept, Action? cancel)
    {
        var template = Assets.Load<Template>("CleanDialog") ?? Assets.Require<Template>("CleanDialogDefault");
        m_Object = template.Instantiate(Transform.Parent);
        var dialog = m_Object.Require<CleanDialog>();
        dialog.SetActions(accept, cancel);
        dialog.Enable(true);
    }
}
