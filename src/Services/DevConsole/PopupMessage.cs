/*
 * Fills one box with a title coloured by its style and a description, and hides it when OK is
 * pressed; a later Show overwrites the earlier text, since nothing is queued.
 */
namespace Tovoland.Services.DevConsole;

/// <summary>The console's message box.</summary>
public sealed class PopupMessage : Script
{
    Label _title = null!;
    Label _description = null!;
    Button _okButton = null!;

    public enum MessageStyle
    {
        Default,
        Success,
        Error,
    }

    public void Show(string title, string description, MessageStyle style)
    {
        _title.Text = title;
        _title.Color = style switch
        {
            MessageStyle.Default => Color.Black,
            MessageStyle.Success => new(0, 1, 0),
            MessageStyle.Error => new(1, 0, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };
        _description.Text = description;
        Node.SetActive(true);
    }

    /// <summary>
    /// Switches the box off, so it has to run before Show, or it would hide the message again.
    /// </summary>
    protected override void Awake()
    {
        Node.SetActive(false);
        _okButton.Clicked += () => Node.SetActive(false);
    }
}
