/*
 * Draws the entry list that Open is given, and redraws it when its length changes. Everything goes
 * through Choose, which records the category and the entry count, then rebuilds both columns from
 * nothing. Open calls it for the remembered category, a category button for its own, and Update
 * when the count no longer matches. Rows are copied from three templates: buttons, steppable
 * values and plain text.
 */
using System.Runtime.InteropServices;

namespace Tovoland.Services.DevConsole;

/// <summary>The console's panel: the categories on the left, and the rows of the chosen one on the right.</summary>
public sealed class DebugPanel : ConsoleScreen
{
    /// <summary>
    /// This category exists even without entries. Entries that use the same name share it, and
    /// their rows come before the system lines.
    /// </summary>
    const string SystemCategory = "System";

    Transform categories = null!;
    ScrollView page = null!;
    Template buttonRow = null!;
    Template valueRow = null!;
    Template textRow = null!;
    Color chosenColor;
    IReadOnlyList<PanelEntry> entries = [];
    /// <summary>
    /// The entry count at the last redraw. Only a different count triggers a new one, so an entry
    /// swapped for another goes unnoticed until the next Choose.
    /// </summary>
    int shownEntries;
    /// <summary>
    /// Kept between openings, so the panel returns to the category that was last looked at.
    /// </summary>
    string chosen = DevConsole.QUALITY_CONTROL;

    /// <summary>The panel follows the list as it grows.</summary>
    public void Open(IReadOnlyList<PanelEntry> entries)
    {
        this.entries = entries;
        Node.SetActive(true);
        Choose(chosen);
    }

    protected override void Update()
    {
        if (shownEntries != entries.Count)
            Choose(chosen);
    }

    /// <summary>
    /// The readings are taken when the category is drawn and stay as they are until the next
    /// redraw. The shift by 20 divides bytes by 1,048,576, so 268,435,456 bytes show as 256 MB.
    /// </summary>
    static IEnumerable<string> SystemInformation() =>
    [
        $"Version: {Device.Version}",
        $"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.ProcessArchitecture})",
        $"Runtime: {RuntimeInformation.FrameworkDescription}",
        $"Processors: {Environment.ProcessorCount}",
        $"Memory in use: {Environment.WorkingSet >> 20} MB",
        $"Screen: {Screen.Width} × {Screen.Height} at {Engine.TargetFrameRate} frames a second",
        $"Language: {Device.Language}",
        $"Data folder: {UserFolders.Persistent}",
    ];

    /// <summary>
    /// Walks a copy, so that destroying rows cannot disturb the loop over the children.
    /// </summary>
    static void Clear(Transform list)
    {
        foreach (var row in list.Children.ToArray())
            row.Node.DestroyNow();
    }

    static Node AddRow(Template template, Transform list, string text)
    {
        var row = template.Instantiate(list);
        row.Name = text;
        row.GetInChildren<Label>()!.Text = text;
        return row;
    }

    /// <summary>
    /// Both fields are set before any drawing: ListCategories reads chosen to colour the right
    /// button, and a stale shownEntries would make Update redraw on every frame.
    /// </summary>
    void Choose(string category)
    {
        (chosen, shownEntries) = (category, entries.Count);
        ListCategories();
        Clear(page.Content.Transform);
        foreach (var entry in entries.Where(entry => entry.Category == category))
            AddEntry(entry);
        if (category == SystemCategory)
            foreach (var line in SystemInformation())
                AddRow(textRow, page.Content.Transform, line);
        page.ScrollTo(Axis.Vertical, 1);
    }

    /// <summary>
    /// Categories appear in the order of their first entry. Entries in A, B and A give the buttons
    /// A, B and System.
    /// </summary>
    void ListCategories()
    {
        Clear(categories);
        foreach (var category in entries.Select(entry => entry.Category).Append(SystemCategory).Distinct())
        {
            var row = AddRow(buttonRow, categories, category);
            row.Require<Button>().Clicked += () => Choose(category);
            if (category == chosen)
                row.Require<Image>().Color = chosenColor;
        }
    }

    /// <summary>
    /// Only these two kinds get a row; any other kind of entry is passed over without an error.
    /// </summary>
    void AddEntry(PanelEntry entry)
    {
        if (entry is ButtonEntry button)
            AddRow(buttonRow, page.Content.Transform, button.Title).Require<Button>().Clicked += button.Press;
        else if (entry is ValueEntry value)
            AddStepper(value, AddRow(valueRow, page.Content.Transform, value.Caption));
    }

    /// <summary>
    /// The value template must hold buttons named "less" and "more". After a step the caption is
    /// read afresh through the entry's getter, so it shows what the setter really kept. Pressing
    /// "less" on a fraction of 0.5 gives 0.4, and pressing either button flips a flag.
    /// </summary>
    static void AddStepper(ValueEntry entry, Node row)
    {
        foreach (var (name, direction) in new[] { ("less", -1), ("more", 1) })
            row.Find(name)!.Require<Button>().Clicked += () =>
            {
                entry.Step(direction);
                row.GetInChildren<Label>()!.Text = entry.Caption;
            };
    }
}
