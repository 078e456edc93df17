using Functional.Reactive;
using Quarn.core.reactive;
using Tovoland.Services.Collections;

namespace Tovoland.Services.Utils;

/// <summary>
/// Flows any number of entries into the rows of a vertical scroll view, and keeps a visual only for those in sight.
/// The content's pivot must be its top left corner.
/// </summary>
public sealed class DynamicLayout : Script
{
    /// <summary>The order of the layout, where it is not that in which the entries were added.</summary>
    public IComparer<IEntry>? maybeSorting;

    readonly OrderedDictionary<IEntry, Entry> entries = [];
    ScrollView _scrollView = null!;

    /// <summary>It lies on both sides of an entry, so neighbours are twice as far apart.</summary>
    float _spacingX;

    float _spacingY;
    float _paddingLeft, _paddingRight, _paddingTop, _paddingBottom;
    ITracker? _tracker;
    bool isDirty;

    /// <summary>Owns the visuals, and ends with this node.</summary>
    public ITracker tracker => _tracker ??= Node.AsDisposableTracker();

    public Vector2 normalizedPosition => _scrollView.IfAlive()?.NormalizedPosition ?? Vector2.Zero;

    float AvailableWidth => _scrollView.Viewport.Size.X - _paddingLeft - _paddingRight;

    /// <summary>An entry that is already there keeps its place, and gets a new visual.</summary>
    public void Add(IEntry entry)
    {
        if (entries.TryGetValue(entry, out var replaced))
            Hide(replaced);
        entries[entry] = new(entry);
        isDirty = true;
    }

    public void Remove(IEntry entry)
    {
        if (!entries.Remove(entry, out var record))
            return;
        Hide(record);
        isDirty = true;
    }

    public void Clear()
    {
        var records = entries.Values.ToList();
        entries.Clear();
        records.ForEach(Hide);
        isDirty |= records.Count > 0;
    }

    /// <summary>The scroll position, 1 at the top, that brings the first matching entry into view.</summary>
    public Option<float> FindNormalizedVerticalPosition(Func<IEntry, bool> filter)
    {
        UpdateEntries();
        if (entries.Values.FirstOrDefault(record => filter(record.entry)) is not { rect: var rect })
            return None._;
        return Some.a(rect.Center.Y.Remap(rect.Extents.Y, _scrollView.Content.Size.Y - rect.Extents.Y, 1, 0));
    }

    protected override void Awake()
    {
        Node.RectTransform.Resized += () => isDirty = true;
        _scrollView.ValueChanged += OnScrolled;
        tracker.Track(() => _scrollView.ValueChanged -= OnScrolled);
    }

    protected override void LateUpdate() => UpdateEntries();

    void OnScrolled(Vector2 position) => isDirty = true;

    void UpdateEntries()
    {
        if (!isDirty)
            return;
        isDirty = false;
        if (_scrollView.Horizontal)
        {
            Log.Error("Horizontal layout not implemented yet");
            return;
        }

        using var lease = ListPool<Entry>.Get(out var records);
        records.AddRange(
            maybeSorting is null ? entries.Values : entries.Values.OrderBy(static each => each.entry, maybeSorting));
        var height = Flow(records);
        _scrollView.Content.SetSize(Axis.Vertical, height);

        var window = _scrollView.Viewport.Size.Y;
        var top = (height - window) * (1 - _scrollView.NormalizedPosition.Y);
        foreach (var record in records)
        {
            // Making an earlier visual may have removed or replaced this record.
            var isInSight = record.rect.Y <= top + window && record.rect.YMax >= top;
            if (isInSight && entries.GetValueOrDefault(record.entry) == record)
                Show(record);
            else
                Hide(record);
        }
    }

    /// <summary>Gives each record its rectangle, and answers the height of the whole.</summary>
    float Flow(List<Entry> records)
    {
        var width = AvailableWidth;
        float x = 0, y = 0, row = 0;
        foreach (var record in records)
        {
            var (size, takesRow) = (record.entry.rectSize, record.entry.extendHorizontaly);
            if (x > 0)
                x += _spacingX;
            if (takesRow ? x > 0 : x + size.X > width)
                CloseRow();
            record.rect = new(x + _paddingLeft, y + _paddingTop, takesRow ? width : size.X, size.Y);
            x += size.X + _spacingX;
            row = MathF.Max(row, size.Y);
            if (takesRow)
                CloseRow();
        }

        return y + row + _paddingTop + _paddingBottom;

        void CloseRow() => (x, y, row) = (0, y + row + _spacingY, 0);
    }

    void Show(Entry record)
    {
        if (!record.maybeVisible.ValueOut(out var visible))
            record.maybeVisible = Some.a(visible = MakeVisual(record.entry));
        if (record.entry.extendHorizontaly)
            visible.visual.SetSize(Axis.Horizontal, record.rect.Width);
        visible.visual.Transform.LocalPosition = new(record.rect.Center.X, -record.rect.Center.Y, 0);
    }

    (RectTransform visual, IDisposableTracker owner) MakeVisual(IEntry entry)
    {
        var owner = new DisposableTracker();
        tracker.Track(owner);
        var visual = entry.InstantiateVisual(_scrollView.Content, owner);
        owner.Track(() => entry.DestroyVisual(visual));
        return (visual, owner);
    }

    void Hide(Entry record)
    {
        if (!record.maybeVisible.ValueOut(out var visible))
            return;
        record.maybeVisible = None._;
        visible.owner.Dispose();
        tracker.Untrack(visible.owner);
    }

    sealed class Entry(IEntry entry)
    {
        public readonly IEntry entry = entry;
        public Option<(RectTransform visual, IDisposableTracker owner)> maybeVisible;

        /// <summary>From the content's top left corner, with y running down.</summary>
        public Rect rect;
    }
}
