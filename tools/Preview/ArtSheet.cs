namespace Tovoland.Preview;

/// <summary>A labelled contact sheet: the drawings of a folder, or the groups of one drawing.</summary>
static class ArtSheet
{
    const int SheetHeight = 1200;
    const float CaptionHeight = 16;
    const float Margin = 4;

    /// <summary>Screen points to a pixel of a drawing, for those that are small enough.</summary>
    const float LargestScale = 1.2f;

    public static Texture Render(TestHost host, string name)
    {
        var sprites = SpritesOf(name.TrimEnd('/'));
        if (sprites is [])
            throw new FileNotFoundException($"There is no art at '{name}'.");

        Screen.Fit(3, 2);
        Studio.AddCamera();
        var columns = (int)MathF.Ceiling(MathF.Sqrt(sprites.Count * Screen.Aspect));
        var cell = Screen.Size / new Vector2(columns, (sprites.Count - 1) / columns + 1);
        var sheet = new Node().Add<Canvas>().Node.Add(new GridLayout { CellSize = cell });
        foreach (var sprite in sprites)
            AddCell(new Node(parent: sheet.Transform), sprite, cell);
        host.Step();
        return Studio.Photograph(SheetHeight);
    }

    static List<Sprite> SpritesOf(string name)
    {
        if (Assets.Load<Drawing>(name) is { } drawing)
            return [drawing.Whole, .. drawing.Parts.Select(part => part.Sprite)];
        return [.. DataFolder.Names($"Art/{name}", ".svg").Select(file => TryLoad($"{name}/{file}")).OfType<Sprite>()];
    }

    /// <summary>A broken drawing is reported, and the sheet made without it.</summary>
    static Sprite? TryLoad(string name)
    {
        try
        {
            return Assets.Load<Sprite>(name);
        }
        catch (InvalidDataException fault)
        {
            Terminal.Error(fault.Message);
            return null;
        }
    }

    static void AddCell(Node cell, Sprite sprite, Vector2 size)
    {
        var caption = sprite.Name[(sprite.Name.LastIndexOfAny(['/', '#']) + 1)..];
        cell.Add(new Label { Text = caption, FontSize = 10, Bold = true, Alignment = Alignment.Bottom });

        var room = (size - new Vector2(2 * Margin, Margin + CaptionHeight)) / sprite.NativeSize;
        var picture = new Node(parent: cell.Transform).Add<RectTransform>();
        picture.SizeDelta = sprite.NativeSize * MathF.Min(LargestScale, MathF.Min(room.X, room.Y));
        picture.AnchoredPosition = new(0, (CaptionHeight - Margin) / 2);
        picture.Node.Add(new Image { Sprite = sprite });
    }
}
